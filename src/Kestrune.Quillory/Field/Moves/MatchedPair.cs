namespace Kestrune.Quillory.Field;

/// <summary>The kinds of pair that missions and achievements tell apart. A pair is of exactly one.</summary>
internal enum PairKind
{
    /// <summary>Two ordinary cards of one suit.</summary>
    Ideal,

    /// <summary>Two ordinary cards of one colour and different suits.</summary>
    Cool,

    /// <summary>A red card and a black one.</summary>
    Default,

    /// <summary>A lock and what opens it.</summary>
    Key,
    Other,
}

/// <summary>The two cards of a match.</summary>
internal readonly record struct MatchedPair(ICard First, ICard Second)
{
    public bool IsOrdinary => First is Card && Second is Card;

    public PairKind Kind => (First, Second) switch
    {
        (Card a, Card b) when a.Suit == b.Suit => PairKind.Ideal,
        (Card a, Card b) => a.Suit.IsRed() == b.Suit.IsRed() ? PairKind.Cool : PairKind.Default,
        _ when (First.Type, Second.Type) is (CardType.Key, CardType.Lock) or (CardType.Lock, CardType.Key) =>
            PairKind.Key,
        _ => PairKind.Other,
    };

    /// <summary>Null for a move that is no match.</summary>
    public static MatchedPair? Of(CardsMoveAction action) =>
        action is { MoveType: CardMoveType.Match, ActionMoves: [var first, var second, ..] }
            ? new MatchedPair(first.Card, second.Card)
            : null;
}
