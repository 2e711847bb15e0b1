namespace Kestrune.Quillory.Look;

/// <summary>The parts that every screen is made of. Each comes in a size that suits most uses.</summary>
public static partial class Kit
{
    /// <summary>The width of a dialog, which fits the narrowest canvas.</summary>
    public const float DialogWidth = 1200;

    /// <summary>The width inside a dialog.</summary>
    public const float ContentWidth = DialogWidth - (2 * PageMargin);

    private const float PageMargin = 110;

    /// <summary>A bound page that grows with its column of content, with room for a <see cref="Title"/>.</summary>
    public static LinearLayout Dialog(params IEnumerable<ISceneObject> content) =>
        Page(content).Named("Dialog").Padded(new Insets(PageMargin, 200, PageMargin, 130));

    /// <summary>A dialog's page without the room for a title.</summary>
    public static LinearLayout Page(params IEnumerable<ISceneObject> content) =>
        On(Art.Panel, Axis.Vertical, content).Wide(DialogWidth).Padded(PageMargin).Spaced(40).Blocking();

    /// <summary>A hollow in a page, holding a row.</summary>
    public static LinearLayout Well(params IEnumerable<ISceneObject> content) =>
        On(Art.Well, Axis.Horizontal, content).Padded(new Insets(48, 32));

    /// <summary>A dark plate for the head-up display, holding a row.</summary>
    public static LinearLayout Plate(params IEnumerable<ISceneObject> content) =>
        On(Art.Plate, Axis.Horizontal, content).Padded(new Insets(40, 24, 40, 30));

    /// <summary>A raised slip across a list. Its picture can be changed to <see cref="Art.LitRow"/>.</summary>
    public static LinearLayout ListRow(params IEnumerable<ISceneObject> content) =>
        On(Art.Row, Axis.Horizontal, content).FullWidth().Padded(new Insets(32, 24, 32, 38));

    /// <summary>An unrolled scroll that speaks to the player, holding a row.</summary>
    public static LinearLayout Banner(params IEnumerable<ISceneObject> content) =>
        On(Art.Banner, Axis.Horizontal, content).Padded(new Insets(PageMargin, 84, PageMargin, 96));

    /// <summary>A row or column on a stretchable picture.</summary>
    public static LinearLayout On(Sprite backing, Axis axis, params IEnumerable<ISceneObject> content) =>
        Backed(backing, new LinearLayout(axis, spacing: 24)).With(content);

    public static Image Icon(Sprite? sprite = null, float side = 128) => new Image(sprite).Sized(side);

    /// <summary>A picture that fills the screen, cropped at its sides.</summary>
    public static Image Background(Sprite? sprite = null) => new Image(sprite).Fitted(ImageFit.Cover).Stretched();

    public static Image Divider() => new(Art.Divider);

    /// <summary>Light behind a prize; it takes no room in a row or column.</summary>
    public static Image Glow(float side) => Icon(Art.Glow, side).OutOfLayout();

    /// <inheritdoc cref="Glow"/>
    public static Image Rays(float side) => Icon(Art.Rays, side).OutOfLayout();

    /// <summary>A burst of sparkles whenever it is shown.</summary>
    public static ParticleEmitter Sparkles(int count = 14) =>
        new ParticleEmitter(new ParticleStyle(Art.Sparkle) { Count = count, Size = (50, 110), Drag = 2 }).OutOfLayout();

    /// <summary>Puts a component on a node that draws a picture behind it.</summary>
    private static T Backed<T>(Sprite backing, T component)
        where T : Component => new Image(backing).Named(Path.GetFileName(backing.Name)).Node.Add(component);
}
