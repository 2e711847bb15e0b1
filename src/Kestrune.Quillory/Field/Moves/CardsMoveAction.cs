namespace Kestrune.Quillory.Field;

public enum CardMoveType
{
    SimpleMove,
    MoveFromDeckToFillStack,
    RollFillStackToDeck,
    Match,
}

/// <summary>One card's way. A matched card has no target, and the joker no source either.</summary>
public sealed record CardMove(ICard Card, CardStackView? Source, CardStackView? Target = null);

/// <summary>Announces every move and match of the player.</summary>
public sealed class CardsMoved : Signal<CardsMoveAction>;

/// <summary>One change that the player made to the field, and the unit of undo.</summary>
public class CardsMoveAction
{
    public virtual CardMoveType MoveType => CardMoveType.SimpleMove;

    /// <summary>In the order they were made.</summary>
    public List<CardMove> ActionMoves { get; init; } = [];

    /// <summary>Listeners of <see cref="CardsMoved"/> append the steps that take back what they did.</summary>
    public Action? UndoCallback { get; set; }

    /// <summary>Laminated cards left their stacks together with their films, as in a forced match.</summary>
    public bool TakesWholeCards { get; init; }

    /// <summary>Whether the move's card only stands for the film of a card that stayed on its stack.</summary>
    public bool IsFilm(CardMove move) => move.Card.Laminated && !TakesWholeCards;

    /// <summary>Puts the cards back at once, last move first; the animation is the caller's.</summary>
    public void Undo()
    {
        foreach (var move in Enumerable.Reverse(ActionMoves))
        {
            Revert(move);
        }

        UndoCallback?.Invoke();
    }

    private void Revert(CardMove move)
    {
        if (IsFilm(move) && move.Source?.Peek() is { } bared)
        {
            bared.Laminated = bared.Card.Laminated = true;
            return;
        }

        move.Target?.Pop(openPeekCard: true).Node.Destroy();
        move.Source?.PreparePush();
        move.Source?.Push(move.Card);
    }
}

/// <summary>A card drawn from the deck onto the open-card stack.</summary>
public sealed class CardMoveToFillStackAction : CardsMoveAction
{
    public override CardMoveType MoveType => CardMoveType.MoveFromDeckToFillStack;
}

/// <summary>The open cards rolled back into the deck.</summary>
public sealed class RollFillStackBackAction : CardsMoveAction
{
    public override CardMoveType MoveType => CardMoveType.RollFillStackToDeck;
}

/// <summary>A matched pair. Its first move is that of the card tapped second, or of the joker.</summary>
public sealed class CardsMatchAction : CardsMoveAction
{
    public CardsMatchAction(
        ICard underlyingCard, CardStackView underlyingCardStack, ICard topCard, CardStackView? topCardStack) =>
        ActionMoves = [new(topCard, topCardStack), new(underlyingCard, underlyingCardStack)];

    public override CardMoveType MoveType => CardMoveType.Match;
}
