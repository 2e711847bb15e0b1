/*
 * Builds the chest button of the home screen from two layers, of which CanCollect shows one at a
 * time: the open chest with its prize, or the shut chest with a timer. The texts and the bar are
 * bound to properties that UpdateBindings refreshes, and a tap runs Collect.
 */
using Solvane.App;

namespace Kestrune.Quillory.Meta;

public sealed partial class DailyRewardView
{
    private const float ChestSide = 520;
    private static readonly Vector2 TagSize = new(400, 116);

    internal static DailyRewardView Build(DailyRewardView view) => view.Sized(ChestSide).With(
        Pressable(
            new Button(view.Collect),
            Layer(Rays(900).Faded(0.7f), Glow(760), OpenChest(), Sparkles(), Prize(view))
                .ShownWhen(view, v => v.CanCollect),
            Layer(new Image(Art.Chest).Stretched(), Timer(view)).ShownWhen(view, v => !v.CanCollect))
            .Named("ChestButton").Stretched().ShownWhen(view, v => v.ShowView));

    private static Image OpenChest() => new Image(Art.OpenChest).Stretched().Beckoning(degrees: 5);

    private static Image Prize(DailyRewardView view) => Counter(
        Icon(Art.Coin),
        Figure(TextStyles.Gold with { Size = 72 }).Bind(view, v => $"+{v.RewardAmount.Grouped()}"))
        .Sized(TagSize).Anchored(Anchor.Bottom, 0, 10);

    /// <summary>
    /// TimerProgress is the share of the wait that is left, so the bar shows its complement: with
    /// 15 of 60 minutes left, 1 - 0.25 fills it to 0.75.
    /// </summary>
    private static FillBar Timer(DailyRewardView view) => Bar()
        .Bind(view, v => 1 - v.TimerProgress).Sized(TagSize.X, 88).Anchored(Anchor.Bottom, 0, 10).With(
            Figure(TextStyles.Light with { Size = 54 }).Bind(view, v => v.TimeToCollectString).Named("ChestTimer")
                .Stretched(new Insets(70, 8, 20, 10)),
            Icon(Art.Clock, 124).Anchored(Anchor.Left, 16, 4));
}
