/*
 * Lays out the check-in page, with the days at the top and a countdown and the collect button
 * below. The cells start blank and are filled by the view's ShowPage, which takes a cell's place
 * in Views as its day within the week, so the list must stay in day order.
 */
namespace Kestrune.Quillory.Meta;

public sealed partial class MonthlyBonusView
{
    private const float CellGap = 20;
    private static readonly Vector2 CellSize = new(326, 390);

    /// <summary>Six days in a grid, and the seventh across the page below them.</summary>
    internal static MonthlyBonusView Build(MonthlyBonusView view)
    {
        // ToList matters because the cells are used twice: a lazy sequence would make new ones for
        // the grid, and those in Views would never be seen.
        var days = Enumerable.Range(1, PageLength - 1).Select(_ => MonthlyBonusRewardView.Weekday()).ToList();
        // As wide as the grid above, with its three cells and two gaps: 3 * 326 + 2 * 20 = 1018.
        var lastDay = MonthlyBonusRewardView.LastDay().Sized((3 * CellSize.X) + (2 * CellGap), CellSize.Y);
        view.Views = [.. days, lastDay];
        return view.Stretched().With(
            Column(
                Paragraph("checkInHint", TextStyles.Body with { Size = 54 }).High(150),
                new GridLayout(3, CellSize, new Vector2(CellGap)).With(days),
                lastDay).Spaced(CellGap).Pinned(Anchor.Top),
            Layer(
                Countdown(view, "checkInStreakEnds", v => v.TimeLeft).ShownWhen(view, v => v.IsStreakAtStake),
                Countdown(view, "checkInNext", v => v.TimeToNextReward).ShownWhen(view, v => v.IsNextRewardNear)),
            PrimaryButton("collect", view.CollectReward).Named("CheckInButton")
                .EnabledWhen(view, v => v.CanCollectReward).Pinned(Anchor.Bottom, 0, 20));
    }

    /// <summary>
    /// Both countdowns lie in the same spot. One needs CanCollectReward and the other its opposite,
    /// so after an update at most one is shown.
    /// </summary>
    private static Layout Countdown(MonthlyBonusView view, string key, Func<MonthlyBonusView, string> time) => Row(
        Icon(Art.Clock, 96),
        Caption(key, TextStyles.Body with { Size = 54 }).NoWiderThan(560),
        Figure(TextStyles.Figure with { Size = 62 }).Bind(view, time).Aligned(Anchor.Left).Wide(300))
        .Spaced(22).Anchored(Anchor.Bottom, 0, 325);
}
