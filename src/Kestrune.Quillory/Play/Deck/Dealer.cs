using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Play;

/// <summary>Moves cards between the deck and the open-card stack, with the input locked while one flies.</summary>
public sealed class Dealer(LevelMainView level) : View
{
    /// <summary>How much quicker than a draw the cards of a roll-back fly.</summary>
    public const float RollBackTimeMultiplier = 0.45f;

    /// <summary>Where the search goes on for the field stack that takes the next open card.</summary>
    private int cursor;

    [Inject] public IPlayerInputProvider PlayerInput { get; init; } = null!;
    [Inject] public ICardAnimation CardAnimations { get; init; } = null!;
    [Inject] public IDevilCardProvider Devil { get; init; } = null!;
    [Inject] public QuillorySounds Sounds { get; init; } = null!;
    [Inject] public UndoTutorialStartSignal UndoTutorialStart { get; init; } = null!;

    /// <summary>The open card has to go onto the field before the next draw, and a lock tops every stack.</summary>
    public bool IsBlocked =>
        MustPlaceOpenCard && !Open.IsToppedBy(CardType.Key) && Field.All(stack => stack.IsToppedBy(CardType.Lock));

    private bool MustPlaceOpenCard => !level.UseFillStack && !Open.IsEmpty;

    private CardStackView? FirstLock => Field.FirstOrDefault(stack => stack.IsToppedBy(CardType.Lock));

    private CardStackView Deck => level.RestStack;

    private CardStackView Open => level.RestFillStack;

    private IReadOnlyList<CardStackView> Field => level.StackViews;

    /// <summary>An open key goes to its lock, or else a card is drawn. The deck must not be empty.</summary>
    public async Task DisplaceRestPeekCard()
    {
        if (ResolveAutoUnlockStack() || IsBlocked)
        {
            return;
        }

        if (MustPlaceOpenCard)
        {
            await PlaceOpenCard(NextFieldStack());
        }

        if (!level.Completed)
        {
            await Draw();
        }
    }

    /// <summary>Turns the open cards back onto the deck, so that they are drawn in the same order again.</summary>
    public async Task RollBack()
    {
        var rollBack = new RollFillStackBackAction();
        PlayerInput.DeselectStack();
        while (!Open.IsEmpty)
        {
            rollBack.ActionMoves.Add(await Move(Open, Deck, TurnBack));
        }

        level.Matcher.AnnounceInTurn(rollBack);

        Task TurnBack(CardView card) =>
            CardAnimations.MoveCardToFillStack(card, Deck, reverse: true, RollBackTimeMultiplier);
    }

    private bool ResolveAutoUnlockStack()
    {
        if (!Open.IsToppedBy(CardType.Key))
        {
            return false;
        }

        // A key that is drawn over may never come up again, so the devil keeps it off a lock no more than a rope does.
        if (FirstLock is null && Field.Any(stack => stack.ShowsLock))
        {
            Devil.Jump();
        }

        if (FirstLock is { } locked)
        {
            return PlayerInput.ForceMatchStacks(Open, locked);
        }

        // The wind leaves a key spare when it takes a lock whose key is in the deck; that is no fault of the layout.
        if (!level.Field.WasDealtLocks)
        {
            Log.Error("error in lock-key logic");
        }

        return false;
    }

    /// <summary>The stacks take the open cards in turn, except those under a lock card.</summary>
    private CardStackView NextFieldStack()
    {
        CardStackView stack;
        do
        {
            stack = Field[cursor];
            cursor = (cursor + 1) % Field.Count;
        }
        while (stack.IsToppedBy(CardType.Lock));

        return stack;
    }

    private async Task PlaceOpenCard(CardStackView target)
    {
        var move = await Move(Open, target, card => CardAnimations.MoveCard(card, target));
        level.Matcher.AnnounceInTurn(new CardsMoveAction { ActionMoves = [move] });
    }

    private async Task Draw()
    {
        Sounds.PlayFlipCardSound();
        CheckAndHighlightMissedMatchCard();
        var move = await Move(Deck, Open, card => CardAnimations.MoveCardToFillStack(card, Open, reverse: false, 1));
        level.Matcher.AnnounceInTurn(new CardMoveToFillStackAction { ActionMoves = [move] });
    }

    private void CheckAndHighlightMissedMatchCard()
    {
        if (Field.FirstOrDefault(stack => stack.IsPlayable && stack.PairsWith(Open)) is { } missed)
        {
            missed.Peek()!.MissedMatchAnimation();
            UndoTutorialStart.Dispatch();
        }
    }

    private async Task<CardMove> Move(CardStackView source, CardStackView target, Func<CardView, Task> fly)
    {
        PlayerInput.LockInput();
        var card = source.Pop(openPeekCard: true);
        await fly(card);
        target.Push(card);
        PlayerInput.UnlockInput();
        return new CardMove(card.Card, source, target);
    }
}
