/*
 * Carries out card flights in two shared steps: Lift moves a card onto the animation layer without
 * a visible jump, and Fly takes it to a stack while fitting its scale. Public methods combine
 * these with turns, pops and pushes. The joker has its own entrance and exit, which move it
 * between two anchors of the layer. All of it depends on CardAnimationParent finding a live layer.
 */
using Kestrune.Quillory.Play;

namespace Kestrune.Quillory.Field;

/// <summary>Animates cards on the <see cref="CardAnimationParentView"/> of the level that is shown.</summary>
public sealed partial class CardAnimationProvider : ICardAnimation
{
    [Inject] public ICardsConfigProvider Cards { get; init; } = null!;

    [Inject] public LevelViewProvider LevelViewProvider { get; init; } = null!;

    /// <summary>
    /// The found layer is cached until it is destroyed; the next read then searches again and takes
    /// the last one, or throws if there is none.
    /// </summary>
    public CardAnimationParentView CardAnimationParent => field is { IsDestroyed: false }
        ? field
        : field = SceneManager.FindAll<CardAnimationParentView>().LastOrDefault()
            ?? throw new InvalidOperationException("Cards can only be animated while a level's area is shown.");

    public async Task MoveCard(CardView card, CardStackView stack)
    {
        var layer = Lift(card);
        await Fly(card, stack, layer.MoveAnimationDuration, layer.SwellAt);
    }

    public async Task MoveCardToFillStack(CardView card, CardStackView stack, bool reverse, float timeMultiplier)
    {
        // Squaring strengthens the multiplier: at 0.5, a move of 0.5 seconds takes 0.5 × 0.5 × 0.5
        // = 0.125.
        var duration = Lift(card).MoveAnimationDuration * timeMultiplier * timeMultiplier;
        _ = card.Turn(faceUp: !reverse, duration);
        await Fly(card, stack, duration);
    }

    public async Task UndoMoveAnimation(
        CardStackView targetStack, CardStackView sourceStack, bool moveCardAnimation, float timeMultiplier)
    {
        var card = targetStack.Pop(openPeekCard: true);
        await (moveCardAnimation
            ? MoveCard(card, sourceStack)
            : MoveCardToFillStack(card, sourceStack, reverse: true, timeMultiplier));
        // Pushed only after the flight, so until then the card belongs to neither stack.
        sourceStack.Push(card);
    }

    public async Task<bool> UndoMatchAnimation(CardStackView? stack1, CardStackView? stack2)
    {
        // Sends each card in from its own side: with stacks at x 300 and -100, the first comes
        // from the right and the second from the left. A missing stack counts as x 0, and on a tie
        // the first comes from the left.
        var isFirstOnTheRight = (stack1?.Node.Position.X ?? 0) > (stack2?.Node.Position.X ?? 0);
        var returned = await Task.WhenAll(ReturnTop(stack1, isFirstOnTheRight), ReturnTop(stack2, !isFirstOnTheRight));
        return returned.Contains(true);
    }

    public CardView LoadJokerAndAnimateShow()
    {
        var layer = CardAnimationParent;
        var duration = layer.MoveAnimationDuration;
        var card = CardView.Create(Cards.JokerCard.Copy(), layer.JokerTargetPosition).Scaled(0);
        card.Node.Position = layer.JokerStartPosition.Position;
        card.MoveTo(layer.JokerTargetPosition.Position, duration);
        card.ScaleTo(1, duration / 2);
        // The joker is handed to the level's container and selected only once its turn is
        // complete.
        card.Turn(faceUp: true, duration).OnComplete(() =>
        {
            card.Node.SetParent(LevelViewProvider.Value.JokerContainer, Keep.World);
            card.Selected = true;
        });
        return card;
    }

    public void HideJoker(CardView card)
    {
        var layer = CardAnimationParent;
        var duration = layer.MoveAnimationDuration;
        // Ends the entrance first, since it drives the same position, scale and angle as the exit
        // below.
        card.KillTweens();
        card.Node.SetParent(layer.JokerTargetPosition, Keep.World);
        card.Selected = false;
        card.Turn(faceUp: false, duration);
        // Shrinks in the second half only: with 0.5 seconds, it waits 0.25 and then shrinks for
        // 0.25.
        card.ScaleTo(0, duration / 2).After(duration / 2);
        card.MoveTo(layer.JokerStartPosition.Position, duration).OnComplete(card.Node.Destroy);
        foreach (var stack in LevelViewProvider.Value.StackViews)
        {
            stack.Deselect();
        }
    }

    /// <summary>Moves a lifted card onto a stack while it takes on the size of the cards there.</summary>
    private static Tween Fly(CardView card, CardStackView stack, float duration, Easing? swell = null)
    {
        // Converts the stack's world scale into the card's local one: a stack at 0.6 under a layer
        // at 1.2 gives 0.5. The card must therefore be lifted already.
        var (from, to) = (card.Node.Scale, stack.Node.WorldScale / card.Node.Parent!.WorldScale);
        // Linear, so that the swell curve receives the plain share of the flight.
        Tween.Float(card, 0, 1, duration, Resize).Eased(Ease.Linear);
        return card.MoveTo(stack.TargetAnimationPosition, duration);

        void Resize(float time) => card.Node.Scale = Vector2.Lerp(from, to, time) * (swell?.Invoke(time) ?? 1);
    }

    /// <summary>Takes a card onto the animation layer from wherever it is, ending what it was doing there.</summary>
    private CardAnimationParentView Lift(CardView card)
    {
        // Saved before the tweens complete, as that can throw the card to their end or, after a
        // jump, back into its pile. Reparenting must follow for the same reason.
        var position = card.Node.Position;
        card.CompleteTweens();
        card.Node.SetParent(CardAnimationParent, Keep.World);
        card.Node.Position = position;
        return CardAnimationParent;
    }

    private async Task<bool> ReturnTop(CardStackView? stack, bool fromTheRight)
    {
        // No stack, no top card or a laminated one means there is nothing to fly in.
        if (stack?.Peek() is not { Laminated: false })
        {
            return false;
        }

        var card = stack.Pop(openPeekCard: true);
        var layer = Lift(card);
        var corner = fromTheRight ? layer.RightCorner : layer.LeftCorner;
        // Only x comes from the corner; the height is the stack's, so the card flies in level.
        card.Node.Position = stack.TargetAnimationPosition with { X = corner.Position.X };
        await Fly(card, stack, layer.MatchAnimationDuration);
        // Turns the card beneath face down before the returning one covers it.
        stack.Peek()?.Side = false;
        stack.Push(card);
        return true;
    }
}
