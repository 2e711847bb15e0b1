namespace Kestrune.Quillory.Meta;

public sealed partial class TransitionalCarouselButton
{
    private const float IconLift = 62;

    /// <summary>How many times as wide as the others the selected tab is.</summary>
    private const float SelectedWidth = 1.6f;

    /// <summary>One of the tabs that together span the screen. A badge lies on the corner of its icon.</summary>
    internal static TransitionalCarouselButton Build(int tabCount, Sprite icon, string key, ISceneObject? badge)
    {
        var width = Screen.Size.X / (tabCount - 1 + SelectedWidth);
        var tab = new TransitionalCarouselButton { WidthBoundaries = (width, width * SelectedWidth) };
        tab.Button = tab.Sized(width, 220).Node.Add(new Button());
        Pressable(
            tab.Button,
            new Image(Art.Tab).Stretched(new Insets(0, 0, 0, -16)),
            new Image(Art.SelectedTab).Stretched(new Insets(0, -26, 0, -16)).As(out tab.selectedButtonImage),
            Group(Glow(320).As(out tab.selectedGlow), Icon(icon, 156)).Sized(170).As(out tab.icon),
            Group(Caption(key, TextStyles.SmallLight with { Size = 54 }).Sized((width * SelectedWidth) - 60, 70))
                .Anchored(Anchor.Bottom, 0, 54).As(out tab.labelBody));
        badge?.AddTo(tab.icon);
        return tab;
    }
}
