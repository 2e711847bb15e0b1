/*
 * Builds the two kinds of calendar cell, a narrow one with its picture above the sum and a wide
 * one with them side by side. Both go through Leaf, which binds the look to the cell's observable
 * properties, so a later Init or Collect changes the cell without building it again.
 */
namespace Kestrune.Quillory.Meta;

public sealed partial class MonthlyBonusRewardView
{
    private const float CollectedOpacity = 0.45f;

    internal static MonthlyBonusRewardView Weekday()
    {
        var cell = new MonthlyBonusRewardView(Art.CoinStacks);
        return Leaf(cell, Column(Picture(cell, 180), Sum(cell, 66).NoWiderThan(270)).Spaced(-4));
    }

    internal static MonthlyBonusRewardView LastDay()
    {
        // The chest is shown only when the day pays coins; another currency brings its own icon.
        var cell = new MonthlyBonusRewardView(Art.OpenChest);
        return Leaf(cell, Row(Picture(cell, 270), Sum(cell, 124)).Spaced(36));
    }

    /// <summary>A leaf of a calendar: gilded on its day, and ticked off after it.</summary>
    private static MonthlyBonusRewardView Leaf(MonthlyBonusRewardView cell, LinearLayout prize) => cell.With(
        new Image(Art.DayLeaf).Bind(cell, c => c.CanCollect ? Art.LitDayLeaf : Art.DayLeaf).Stretched(),
        Caption(style: TextStyles.SmallLight with { Size = 52 }).Bind(cell, c => c.DayString)
            .Sized(270, 70).Pinned(Anchor.Top, 0, -18),
        prize.At(0, -36).Bind(cell, c => c.Collected, (it, isGone) => it.Faded(isGone ? CollectedOpacity : 1)),
        Icon(Art.Tick, 130).Anchored(Anchor.TopRight, -70, -150).ShownWhen(cell, c => c.Collected));

    /// <summary>
    /// Has no sprite of its own, since RewardIcon is null until Init sets it.
    /// </summary>
    private static Image Picture(MonthlyBonusRewardView cell, float side) =>
        Icon(side: side).Bind(cell, c => c.RewardIcon);

    private static Label Sum(MonthlyBonusRewardView cell, float size) =>
        Figure(TextStyles.Figure with { Size = size }).Bind(cell, c => c.AmountString);
}
