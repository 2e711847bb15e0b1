/*
 * Sets up the VisualRewarder with its flying items, pop-up and explosions, each given as a
 * template whose function builds a new one when needed.
 */
using Solvane.Economy;

namespace Kestrune.Quillory.Look;

/// <summary>The look of the rewards that <see cref="IRewarder"/> gives.</summary>
internal static class RewardTemplates
{
    /// <summary>
    /// The star reward copies this style and swaps only the sprite, so changes to speed, size or
    /// drag here reach both.
    /// </summary>
    private static readonly ParticleStyle Glitter =
        new(Art.Sparkle) { Speed = (400, 1000), Size = (50, 110), Drag = 2 };

    public static VisualRewarder Rewarder() => new VisualRewarder
    {
        Rewards =
        [
            new(RewardType.Currency) { ParticlesCountType = ParticlesCountType.Pow, MaxExplosionWhen = 1000 },
            new(RewardType.Star, Art.Star) { MaxExplosionWhen = 3, Particles = Glitter with { Sprites = [Art.Star] } },
        ],
        FlyingItemPrefab = new(FlyingItem),
        PopUpPrefab = new(PopUp),
        ExplosionPrefab = new(() => new ParticleEmitter(Glitter) { BurstsOnEnable = false, DestroysWhenDone = true }),
        ExplosionRate = size => float.Lerp(30, 160, size),
    }.Stretched().With(HiddenGoal());

    /// <summary>
    /// The icon is passed to the item and also added as its child, so the item holds the very icon
    /// that is shown.
    /// </summary>
    private static FlyingRewardItem FlyingItem() => new FlyingRewardItem(Icon(side: 130).As(out var icon))
    {
        MoveCurve = Ease.InOutSine,
        AlphaCurve = Ease.Curve((0, 0), (0.12f, 1)),
        FlightSeconds = 0.8f,
        Stagger = 0.05f,
        DeviationRange = (200, 380),
    }.With(icon);

    private static RewardsPopUp PopUp() => Column().Spaced(8).Node.Add(
        new RewardsPopUp(row => Row(Icon(row.Icon, 110), new Label(TextStyles.Gold, row.AmountText)).Spaced(16))
        {
            // Fades in over the first 12% of the time, stays opaque until 70%, then fades out by
            // the end.
            AlphaCurve = Ease.Curve((0, 0), (0.12f, 1), (0.7f, 1), (1, 0)),
            Offset = 220,
        });

    /// <summary>
    /// The same plate is both the goal's argument and its child, anchored at the left edge.
    /// </summary>
    private static HiddenRewardGoal HiddenGoal() =>
        new HiddenRewardGoal(Plate(Icon(Art.Quill)).Node.As(out var plate)).Anchored(Anchor.Left, 120, 640).With(plate);
}
