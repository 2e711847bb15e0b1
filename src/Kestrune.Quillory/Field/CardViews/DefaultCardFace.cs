/*
 * Composes a playing card's face from layers bound to CardNominal and CardSuit. The factory sets
 * both after the template is built, and the bindings then choose pictures, index text and colours.
 * Static adapters hold the lookup tables, shared by all faces.
 */
using CommunityToolkit.Mvvm.ComponentModel;
using SkiaSharp;

namespace Kestrune.Quillory.Field;

/// <summary>The face of a playing card: its index and suit above a large suit, a wreathed one or a portrait.</summary>
public sealed partial class DefaultCardFace : CardFaceView
{
    private static readonly SuitToColorAdapter Ink = new(new(new SKColor(0xFFE5352F), new SKColor(0xFF2B3F72)));

    private static readonly SuitToMaterialAdapter Lettering = new(new(IndexStyle(0xFFB0172A), IndexStyle(0xFF0E1630)));

    private static readonly SuitToSpriteAdapter Pip = new(new(
    [
        new(CardSuit.Spades, new Sprite("Cards/suit-spades")),
        new(CardSuit.Diamonds, new Sprite("Cards/suit-diamonds")),
        new(CardSuit.Clubs, new Sprite("Cards/suit-clubs")),
        new(CardSuit.Hearts, new Sprite("Cards/suit-hearts")),
    ]));

    /// <summary>
    /// The position in the list is the offset from the ace: "10" stands at index 9 and so belongs
    /// to Ace + 9. The texts must stay in the order of the enum.
    /// </summary>
    private static readonly NominalToTextAdapter IndexText = new(new(
    [
        .. "A 2 3 4 5 6 7 8 9 10 J Q K".Split().Select((text, i) => new TextedCardNominal(CardNominal.Ace + i, text)),
    ]));

    [ObservableProperty]
    public partial CardSuit CardSuit { get; set; }

    [ObservableProperty]
    public partial CardNominal CardNominal { get; set; }

    /// <summary>
    /// The centre depends on the nominal: two to ten show the large suit, the ace a smaller one
    /// inside its emblem, and courts only the emblem. The small suit and the index appear on all of
    /// them.
    /// </summary>
    [Template(CardFacesFactory.DefaultCardFaceTemplatePath + nameof(DefaultCardFace))]
    internal static DefaultCardFace Build(DefaultCardFace face) => face.Stretched().With(
        new Image(CardArt.Face),
        new Image().At(0, -73).Bind(face, f => CardArt.Emblem(f.CardNominal, f.CardSuit)),
        face.Suit(206).At(0, -74).ShownWhen(face, f => f.CardNominal is > CardNominal.Ace and < CardNominal.Jack),
        face.Suit(150).At(0, -66).ShownWhen(face, f => f.CardNominal is CardNominal.Ace),
        face.Suit(92).At(88, 130),
        face.Index().Sized(160, 210).At(-50, 128));

    private static TextStyle IndexStyle(SKColor foot) => new(164, foot) { BottomColor = foot };

    private Image Suit(float size) => new Image().Sized(size).Bind(this, f => Pip.Convert(f.CardSuit));

    /// <summary>
    /// Ink supplies the label's Color and Lettering its BottomColor. Replacing the style would
    /// overwrite the ink, so the current Color is carried over.
    /// </summary>
    private Label Index() => new Label(Lettering.Convert(default)).Aligned(Anchor.Left)
        .Bind(this, f => IndexText.Convert(f.CardNominal))
        .Bind(this, f => f.CardSuit, Lettering, (label, style) => label.Style = style with { Color = label.Color })
        .Bind(this, f => f.CardSuit, Ink, (label, color) => label.Color = color);
}
