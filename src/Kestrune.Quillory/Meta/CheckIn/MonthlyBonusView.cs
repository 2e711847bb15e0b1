using CommunityToolkit.Mvvm.ComponentModel;
using Solvane.App;

namespace Kestrune.Quillory.Meta;

/// <summary>The week of the check-in streak that the player is in, and the button that collects its next day.</summary>
public sealed partial class MonthlyBonusView : CountdownView
{
    private const int PageLength = 7;

    [Inject] public IMonthlyBonus MonthlyBonus { get; init; } = null!;
    [Inject] public MonthlyBonusConfig Config { get; init; } = null!;
    [Inject] public QuillorySounds Sounds { get; init; } = null!;

    public IReadOnlyList<MonthlyBonusRewardView> Views { get; private set; } = [];

    [ObservableProperty]
    public partial bool CanCollectReward { get; private set; }

    /// <summary>Until the streak breaks.</summary>
    [ObservableProperty]
    public partial string TimeLeft { get; private set; } = "";

    [ObservableProperty]
    public partial string TimeToNextReward { get; private set; } = "";

    /// <summary>Whether <see cref="TimeLeft"/> is worth showing: a streak waits for the player.</summary>
    [ObservableProperty]
    public partial bool IsStreakAtStake { get; private set; }

    /// <summary>Whether <see cref="TimeToNextReward"/> is worth showing: there is a wait, of under a day.</summary>
    [ObservableProperty]
    public partial bool IsNextRewardNear { get; private set; }

    private int PageStart => MonthlyBonus.CurrentDayIndex / PageLength * PageLength;

    /// <summary>The page stays, even after its last day, so that the player sees the full week.</summary>
    public void CollectReward()
    {
        var first = PageStart;
        if (MonthlyBonus.CanCollect)
        {
            var day = MonthlyBonus.CurrentDayIndex;
            MonthlyBonus.CollectReward();
            ShowPage(first);
            var cell = Views[day - first];
            ShowGain(Config.RewardOf(day).RewardAmount, cell, cell.RewardIcon);
            Sounds.PlayItemPurchasedSound();
        }
    }

    protected override void OnStart()
    {
        MonthlyBonus.CheckAndResetRewards();
        ShowPage(PageStart);
    }

    protected override void UpdateBindings()
    {
        var now = WallClock.UtcNow;
        var (untilReset, untilNext) = (MonthlyBonus.ResetTime - now, MonthlyBonus.CollectTime - now);
        CanCollectReward = MonthlyBonus.CanCollect;
        (TimeLeft, TimeToNextReward) = (untilReset.AsCountdown(), untilNext.AsCountdown());
        IsStreakAtStake = CanCollectReward && MonthlyBonus.CurrentDayIndex > 0 && untilReset > TimeSpan.Zero;
        IsNextRewardNear = !CanCollectReward && untilNext.Days == 0;
    }

    private void ShowPage(int first)
    {
        UpdateBindings();
        var current = MonthlyBonus.CurrentDayIndex;
        foreach (var (place, cell) in Views.Index())
        {
            var day = first + place;
            cell.Init(Config.RewardOf(day), day + 1, day < current, day == current && CanCollectReward);
        }
    }
}
