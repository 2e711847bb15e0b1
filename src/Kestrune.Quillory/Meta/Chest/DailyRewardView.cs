using CommunityToolkit.Mvvm.ComponentModel;
using Solvane.App;
using Solvane.Economy;

namespace Kestrune.Quillory.Meta;

/// <summary>The chest on the home screen: shut while it fills, open when it can be collected.</summary>
public sealed partial class DailyRewardView : CountdownView
{
    [Inject] public IDailyReward DailyReward { get; init; } = null!;
    [Inject] public IDailyRewardInterest Interest { get; init; } = null!;
    [Inject] public QuillorySounds Sounds { get; init; } = null!;

    public bool ShowView => DailyReward.Available;

    [ObservableProperty]
    public partial int RewardAmount { get; private set; }

    [ObservableProperty]
    public partial bool CanCollect { get; private set; }

    [ObservableProperty]
    public partial string TimeToCollectString { get; private set; } = "";

    [ObservableProperty]
    public partial float TimerProgress { get; private set; }

    public void Collect()
    {
        if (!DailyReward.CanCollect)
        {
            return;
        }

        ShowGain(RewardAmount, this);
        DailyReward.Collect();
        UpdateBindings();
        Sounds.PlayItemPurchasedSound();
    }

    protected override void UpdateBindings()
    {
        CanCollect = DailyReward.CanCollect;
        RewardAmount = DailyReward.Reward.Amount.ToInt();
        TimeToCollectString = DailyReward.TimeToNextReward.AsCountdown();
        TimerProgress = DailyReward.TimerProgress;
    }

    // The service has no timer of its own, so this is how the badges learn that the wait is over.
    partial void OnCanCollectChanged(bool value) => Interest.UpdateInterest.Dispatch();
}
