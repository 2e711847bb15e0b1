/*
 * Translates a card's suit or nominal into what its face displays, through small adapters that
 * delegate to an options record. Ink and lettering choose between two values by whether the suit
 * is red, so they have an answer for any suit. Pictures and index texts are searched for in a list
 * instead and can be missing. DefaultCardFace builds the adapters once and calls them from its
 * bindings.
 */
using SkiaSharp;

namespace Kestrune.Quillory.Field;

/// <summary>Gives a suit its ink.</summary>
public sealed class SuitToColorAdapter(SuitToColorAdapterOptions options) : IAdapter<CardSuit, SKColor>
{
    public SKColor Convert(CardSuit value) => options.GetColorForSuit(value);
}

public sealed record SuitToColorAdapterOptions(SKColor RedSuitsColor, SKColor BlackSuitsColor)
{
    public SKColor GetColorForSuit(CardSuit suit) => suit.IsRed() ? RedSuitsColor : BlackSuitsColor;
}

/// <summary>Gives a suit the material of its lettering.</summary>
public sealed class SuitToMaterialAdapter(SuitToMaterialAdapterOptions options) : IAdapter<CardSuit, TextStyle>
{
    public TextStyle Convert(CardSuit value) => options.GetMaterialForSuit(value);
}

public sealed record SuitToMaterialAdapterOptions(TextStyle RedSuitsMaterial, TextStyle BlackSuitsMaterial)
{
    public TextStyle GetMaterialForSuit(CardSuit suit) => suit.IsRed() ? RedSuitsMaterial : BlackSuitsMaterial;
}

/// <summary>Gives a suit its picture, if the options list one.</summary>
public sealed class SuitToSpriteAdapter(SuitToSpriteAdapterOptions options) : IAdapter<CardSuit, Sprite?>
{
    public Sprite? Convert(CardSuit value) => options.GetCardSuitSprite(value);
}

public sealed record SpritedCardSuit(CardSuit Suit, Sprite Sprite);

public sealed record SuitToSpriteAdapterOptions(IReadOnlyList<SpritedCardSuit> CardSuits)
{
    /// <summary>
    /// The first entry for the suit wins if it is listed twice; an unlisted suit gives null rather
    /// than an exception.
    /// </summary>
    public Sprite? GetCardSuitSprite(CardSuit suit) => CardSuits.FirstOrDefault(entry => entry.Suit == suit)?.Sprite;
}

/// <summary>Gives a nominal its index, if the options list one.</summary>
public sealed class NominalToTextAdapter(NominalToTextAdapterOptions options) : IAdapter<CardNominal, string?>
{
    public string? Convert(CardNominal value) => options.GetCardNominalText(value);
}

public sealed record TextedCardNominal(CardNominal Nominal, string Text);

public sealed record NominalToTextAdapterOptions(IReadOnlyList<TextedCardNominal> CardNominals)
{
    /// <summary>
    /// Searches in list order, so a duplicate nominal yields its earlier text and an unlisted one
    /// yields null.
    /// </summary>
    public string? GetCardNominalText(CardNominal nominal) =>
        CardNominals.FirstOrDefault(entry => entry.Nominal == nominal)?.Text;
}
