namespace Kestrune.Quillory.Field;

/// <summary>
/// The one-byte card code of stored layouts. An ordinary card is its nominal plus its suit; the rest follow from 64.
/// </summary>
public static class ByteCard
{
    public const byte Ace = 1, Two = 2, Three = 3, Four = 4, Five = 5, Six = 6, Seven = 7;
    public const byte Eight = 8, Nine = 9, Ten = 10, Jack = 11, Queen = 12, King = 13;

    public const byte Spades = 0, Diamonds = 16, Clubs = 32, Hearts = 48;

    public const byte AddCards = 64, Undo = 65, Wind = 66, Joker = 67;

    public const byte Key = 68, Lock = 69, Devil = 70;

    public static byte Of(CardNominal nominal, CardSuit suit) => (byte)((int)suit << 4 | (int)nominal);

    public static bool IsOrdinary(byte code) => code < AddCards;

    public static bool IsBooster(byte code) => code is >= AddCards and <= Joker;

    /// <summary>Whether the code stands for a card at all.</summary>
    public static bool IsKnown(byte code) =>
        IsOrdinary(code) ? NominalOf(code) is >= CardNominal.Ace and <= CardNominal.King : code <= Devil;

    public static CardNominal NominalOf(byte code) => (CardNominal)(code & 15);

    public static CardSuit SuitOf(byte code) => (CardSuit)(code >> 4 & 3);
}
