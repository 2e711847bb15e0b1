/*
 * Holds the logo, the backgrounds and the interface pieces that are not tied to one feature. All
 * parts of Art form a single class, so a field name can be used only once across them. The sprites
 * are static and read-only, set when the class is initialized. The language fixes no order of
 * initialization between the parts, so a static field here should not be built from one declared
 * in another part; a method such as CurrencyIcons can read them all.
 */
namespace Kestrune.Quillory.Look;

/// <summary>The pictures that screens share. A feature adds its own in a file of its own.</summary>
public static partial class Art
{
    public static readonly Sprite Logo = new("Brand/logo");

    /// <summary>The home screen's background.</summary>
    public static readonly Sprite Study = new("Backgrounds/study");

    /// <summary>The backgrounds of the levels, in the order in which the player meets them.</summary>
    public static readonly IReadOnlyList<Sprite> Backgrounds =
    [
        new("Backgrounds/desk"),
        new("Backgrounds/library"),
        new("Backgrounds/star-chart"),
        new("Backgrounds/herbarium"),
        new("Backgrounds/sea-chart"),
    ];

    /// <summary>
    /// The Kit paths name the kind first and the variant after it, so GoldButton is button-gold and
    /// TealRibbon is ribbon-teal.
    /// </summary>
    public static readonly Sprite Alert = new("Kit/alert");
    public static readonly Sprite Badge = new("Kit/badge");
    public static readonly Sprite Banner = new("Kit/banner");
    public static readonly Sprite BarTrack = new("Kit/bar-track");
    /// <summary>
    /// A different picture from Seal below, although both names end alike.
    /// </summary>
    public static readonly Sprite CloseSeal = new("Kit/close");
    public static readonly Sprite Clouds = new("Kit/clouds");
    public static readonly Sprite Counter = new("Kit/counter");
    public static readonly Sprite Divider = new("Kit/divider");
    public static readonly Sprite Glow = new("Kit/glow");
    public static readonly Sprite GoldBarFill = new("Kit/bar-fill-gold");
    public static readonly Sprite GoldButton = new("Kit/button-gold");
    public static readonly Sprite GreenBarFill = new("Kit/bar-fill-green");
    public static readonly Sprite GreenButton = new("Kit/button-green");
    /// <summary>
    /// The round buttons leave the word button out of their paths: this is round-green, while the
    /// plain GreenButton is button-green.
    /// </summary>
    public static readonly Sprite GreenRoundButton = new("Kit/round-green");
    public static readonly Sprite LitRow = new("Kit/row-lit");
    public static readonly Sprite Panel = new("Kit/panel");
    public static readonly Sprite Plate = new("Kit/plate");
    public static readonly Sprite Rays = new("Kit/rays");
    public static readonly Sprite RedButton = new("Kit/button-red");
    public static readonly Sprite RedRibbon = new("Kit/ribbon-red");
    public static readonly Sprite Row = new("Kit/row");
    public static readonly Sprite Seal = new("Kit/seal");
    public static readonly Sprite SelectedTab = new("Kit/tab-selected");
    /// <summary>
    /// The default particle of the reward explosions in RewardTemplates, where star rewards replace
    /// it with Star.
    /// </summary>
    public static readonly Sprite Sparkle = new("Kit/sparkle");
    public static readonly Sprite Tab = new("Kit/tab");
    public static readonly Sprite TealButton = new("Kit/button-teal");
    public static readonly Sprite TealRibbon = new("Kit/ribbon-teal");
    public static readonly Sprite TealRoundButton = new("Kit/round-teal");
    public static readonly Sprite ToggleKnob = new("Kit/toggle-knob");
    public static readonly Sprite ToggleOff = new("Kit/toggle-off");
    public static readonly Sprite ToggleOn = new("Kit/toggle-on");
    public static readonly Sprite Well = new("Kit/well");
}
