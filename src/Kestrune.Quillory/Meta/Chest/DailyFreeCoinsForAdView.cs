using CommunityToolkit.Mvvm.ComponentModel;
using Solvane.App;
using Solvane.Economy;
using Solvane.Monetization;

namespace Kestrune.Quillory.Meta;

/// <summary>
/// Coins for an ad. A countdown takes the button's place between two, and gives it back by itself, so that a player
/// without coins is never stranded on the home screen.
/// </summary>
public sealed partial class DailyFreeCoinsForAdView : CountdownView
{
    [Inject] public IDailyReward DailyReward { get; init; } = null!;
    [Inject] public DailyRewardConfig Config { get; init; } = null!;
    [Inject] public QuillorySounds Sounds { get; init; } = null!;

    public bool ShowView => DailyReward.Available && CanCollect;

    [ObservableProperty]
    public partial bool CanCollect { get; private set; }

    [ObservableProperty]
    public partial string Timer { get; private set; } = "";

    /// <summary>The share of the cooldown that is left.</summary>
    [ObservableProperty]
    public partial float TimerProgress { get; private set; }

    public void Collect(AdWatchResult result)
    {
        if (result != AdWatchResult.Watched)
        {
            return;
        }

        DailyReward.DailyRewardForAdCollect();
        ShowGain(DailyReward.RewardForAd.Amount.ToInt(), this);
        UpdateBindings();
        Sounds.PlayItemPurchasedSound();
    }

    protected override void UpdateBindings()
    {
        var wait = DailyReward.TimeToNextRewardForAd;
        CanCollect = DailyReward.CanCollectDailyRewardForAd;
        Timer = wait.AsCountdown();
        TimerProgress = (float)wait.TotalMinutes / Config.Data.DailyRewardMinutesCooldown;
    }
}
