/*
 * Supplies the label and the praise banners that Prepare shows, and two empty groups that mark
 * where they go. Higher praise has more stars and confetti.
 */
namespace Kestrune.Quillory.Play;

public sealed partial class CongratulationsWindow
{
    /// <summary>
    /// Both times count from opening: the label waits 0.3 seconds, stays 2.3, then shrinks.
    /// </summary>
    private static readonly (float From, float Until) LabelAppearanceTime = (0.3f, 2.6f);
    /// <summary>
    /// A negative Until gives a negative duration (-1.55), so the banner stays until the window
    /// closes.
    /// </summary>
    private static readonly (float From, float Until) CongratulationAppearanceTime = (0.55f, -1);

    private static readonly Template<Node> CongratulationLabel = new(() => Group(Title("levelCleared")).Springing());

    /// <summary>
    /// Two stars qualify for the first two, and the higher minimum wins; no stars get no banner.
    /// </summary>
    private static readonly IReadOnlyList<LevelCongratulation> Congratulations =
        [Praise(1, "praiseGood"), Praise(2, "praiseGreat"), Praise(3, "praisePerfect")];

    private static readonly ParticleStyle Confetti = new(Art.Star, Art.Sparkle, Art.Sparkle)
    {
        Lifetime = (1, 1.6f),
        Speed = (700, 1900),
        Size = (60, 130),
        Gravity = 1100,
        Drag = 1.6f,
    };

    [Template("UI/CongratulationsWindow")]
    internal static CongratulationsWindow Build(CongratulationsWindow window) => window.Stretched().With(
        Group().At(0, 20).As(out window.congratulationsPosition),
        Group().At(0, 560).As(out window.labelPosition));

    /// <summary>
    /// Three stars give 48 pieces of confetti and icons springing at 0, 0.15 and 0.3 seconds.
    /// </summary>
    private static LevelCongratulation Praise(int stars, string key) => new(stars, new Template<Node>(() => Group(
        Rays(1400).Faded(0.6f).At(0, 110),
        new ParticleEmitter(Confetti with { Count = 16 * stars }),
        Column(
            Row(Enumerable.Range(0, stars).Select(place => Icon(Art.Star, 220).Springing(0.15f * place))),
            Caption(key, TextStyles.Headline).NoWiderThan(1140)).Spaced(10)).Springing()));
}
