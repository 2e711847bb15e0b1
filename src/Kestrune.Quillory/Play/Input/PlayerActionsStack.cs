using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;

namespace Kestrune.Quillory.Play;

/// <summary>Records the moves of the running level and takes the latest ones back.</summary>
public sealed class PlayerActionsStack
{
    private readonly List<CardsMoveAction> actions = [];

    /// <summary>Kept, since such a card's last move may be announced only after it has gone.</summary>
    private readonly List<ICard> goneCards = [];

    [Inject] public PrepareLevel PrepareLevel { get; init; } = null!;
    [Inject] public CardsMoved CardsMoved { get; init; } = null!;
    [Inject] public ICardAnimation Animations { get; init; } = null!;
    [Inject] public IPlayerInputProvider InputProvider { get; init; } = null!;
    [Inject] public IDevilCardProvider Devil { get; init; } = null!;

    [Inject] public LevelViewProvider LevelView { get; init; } = null!;

    public bool HasUndoAction => actions.Count > 0;

    [PostConstruct]
    public void Prepare()
    {
        PrepareLevel.AddListener(OnNewLevelPrepared);
        CardsMoved.AddListener(OnActionPerformed);
    }

    /// <summary>
    /// False when the moves ran out first. Nothing is undone on a won level, or while a newer move is still under way.
    /// </summary>
    public async Task<bool> Undo(int actionsAmount)
    {
        InputProvider.DeselectStack();
        for (var undone = 0; undone < actionsAmount; undone++)
        {
            if (!HasUndoAction || !LevelView.Value.IsAtRest)
            {
                return false;
            }

            var action = actions[^1];
            actions.Remove(action);
            InputProvider.LockInput();
            await Devil.MakeWayFor(action, () => Revert(action));
            InputProvider.UnlockInput();
        }

        return true;
    }

    /// <summary>The card leaves the game without a move, so its earlier moves have nothing to bring back.</summary>
    public void ForgetMovesOf(ICard card)
    {
        goneCards.Add(card);
        DropMovesOfGoneCards();
    }

    /// <summary>
    /// The field's cards are changing places. Neither a film nor a card laid on the field can be taken back after that,
    /// and no move before it.
    /// </summary>
    public void ForgetMovesTiedToField() => actions.RemoveRange(0, 1 + actions.FindLastIndex(action =>
        action.MoveType == CardMoveType.SimpleMove || action.ActionMoves.Exists(action.IsFilm)));

    private void OnNewLevelPrepared(Level level)
    {
        actions.Clear();
        goneCards.Clear();
    }

    private void OnActionPerformed(CardsMoveAction action)
    {
        actions.Add(action);
        DropMovesOfGoneCards();
    }

    private void DropMovesOfGoneCards()
    {
        foreach (var action in actions)
        {
            action.ActionMoves.RemoveAll(move => goneCards.Contains(move.Card) && move.Target is not null);
        }

        actions.RemoveAll(action => action.ActionMoves.Count == 0);
    }

    private Task Revert(CardsMoveAction action) => action.MoveType switch
    {
        CardMoveType.Match => RevertMatch(action),
        CardMoveType.RollFillStackToDeck => RevertRollBack(action),
        _ => FlyBack(action.ActionMoves[0], keepsSide: action.MoveType == CardMoveType.SimpleMove, timeMultiplier: 1),
    };

    private Task RevertMatch(CardsMoveAction match)
    {
        match.Undo();
        return Animations.UndoMatchAnimation(match.ActionMoves[0].Source, match.ActionMoves[1].Source);
    }

    private async Task RevertRollBack(CardsMoveAction rollBack)
    {
        foreach (var move in Enumerable.Reverse(rollBack.ActionMoves))
        {
            // Taken anew for each card, since a long roll-back would outlast the lock's time-out.
            InputProvider.LockInput();
            await FlyBack(move, keepsSide: false, Dealer.RollBackTimeMultiplier);
        }
    }

    private Task FlyBack(CardMove move, bool keepsSide, float timeMultiplier) =>
        Animations.UndoMoveAnimation(move.Target!, move.Source!, keepsSide, timeMultiplier);
}
