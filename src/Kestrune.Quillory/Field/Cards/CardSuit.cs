namespace Kestrune.Quillory.Field;

/// <summary>The values are part of the byte code of stored layouts.</summary>
public enum CardSuit
{
    Spades = 0,
    Diamonds = 1,
    Clubs = 2,
    Hearts = 3,
}

public static class CardSuitExtensions
{
    public static bool IsRed(this CardSuit suit) => suit is CardSuit.Diamonds or CardSuit.Hearts;
}
