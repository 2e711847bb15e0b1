namespace Kestrune.Quillory.Field;

/// <summary>The values are part of the byte code of stored layouts.</summary>
public enum CardNominal
{
    Ace = 1,
    Two,
    Three,
    Four,
    Five,
    Six,
    Seven,
    Eight,
    Nine,
    Ten,
    Jack,
    Queen,
    King,
}
