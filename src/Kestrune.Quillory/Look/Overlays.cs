using Solvane.Ui;

namespace Kestrune.Quillory.Look;

/// <summary>What is laid over any screen: the dimming behind a pop-up, a short message, the clouds.</summary>
internal static class Overlays
{
    /// <summary>How far the fringe of a closed cloud bank reaches past the middle of the screen.</summary>
    private const float CloudOverlap = 470;

    public static UiBackground Dimming() => new UiBackground().Stretched().Having(new Fill(Palette.Dim));

    [Template("UI/InfoPopUp")]
    public static InfoPopUp Message(InfoPopUp popUp) => popUp.Stretched().Having(new BumpCrossFader()).With(
        Plate(Icon(Art.Quill), Paragraph(style: TextStyles.Light).NoWiderThan(860))
            .Padded(new Insets(48, 44, 64, 50)).Anchored(Anchor.Top, 0, -560));

    /// <summary>Two banks of cloud that close from the sides, and a seal that holds them shut.</summary>
    public static CloudsTransition Clouds()
    {
        var clouds = new CloudsTransition();
        var seal = Icon(Art.Seal, 340).Bind(clouds, c => c.Cover, (it, cover) => it.Scaled(MathF.Pow(cover, 8)));
        return clouds.Stretched().With(Layer(Bank(), Bank().Rotated(180), seal).ShownWhen(clouds, c => c.Cover > 0));

        Node Bank() => Group(
            new Image(Art.Clouds).Pivoted(Anchor.Right).Bind(
                clouds, c => float.Lerp(-Screen.Size.X / 2, CloudOverlap, c.Cover), (bank, x) => bank.At(x, 0)));
    }
}
