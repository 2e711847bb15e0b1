namespace Kestrune.Quillory.Field;

/// <summary>The pictures that card views and stacks are composed of.</summary>
public static class CardArt
{
    public static Sprite Face { get; } = new("Cards/face");

    public static Sprite Film { get; } = new("Cards/film");

    public static Sprite Glow { get; } = new("Cards/glow");

    public static Sprite Slot { get; } = new("Cards/slot");

    public static Sprite Counter { get; } = new("Cards/counter");

    /// <summary>The ace's wreath or a court's portrait; none for a number.</summary>
    public static Sprite? Emblem(CardNominal nominal, CardSuit suit)
    {
        var ink = suit.IsRed() ? "red" : "black";
        return nominal switch
        {
            CardNominal.Ace => new("Cards/emblem-ace"),
            CardNominal.Jack => new($"Cards/emblem-jack-{ink}"),
            CardNominal.Queen => new($"Cards/emblem-queen-{ink}"),
            CardNominal.King => new($"Cards/emblem-king-{ink}"),
            _ => null,
        };
    }
}
