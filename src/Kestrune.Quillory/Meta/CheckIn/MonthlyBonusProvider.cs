/*
 * Derives the check-in's times from the last collection: the next day opens once one day has
 * passed, and the streak ends after two. Nothing here ends it unasked; a caller has to run
 * CheckAndResetRewards.
 */
using Solvane.Economy;

namespace Kestrune.Quillory.Meta;

/// <inheritdoc cref="IMonthlyBonus"/>
public sealed class MonthlyBonusProvider : IMonthlyBonus
{
    [Inject] public IMonthlyBonusSave Save { get; init; } = null!;
    [Inject] public IWallet Wallet { get; init; } = null!;
    [Inject] public MonthlyBonusConfig Config { get; init; } = null!;

    public int CurrentDayIndex => Save.CurrentDayIndex;

    public DateTime ResetTime => Save.LastTimeCollectReward.AddDays(2);

    public DateTime CollectTime => Save.LastTimeCollectReward.AddDays(1);

    public bool CanCollect => CollectTime < WallClock.UtcNow;

    public Signal<int> OnCollected { get; } = new();

    public void CollectReward()
    {
        if (!CanCollect)
        {
            return;
        }

        // The payment and the signal both read CurrentDayIndex, so they must come before
        // SetCollectRewardTime, which raises it by one.
        Wallet.Add(Config.RewardOf(CurrentDayIndex).ToMoney(), "monthlyReward");
        OnCollected.Dispatch(CurrentDayIndex);
        Save.SetCollectRewardTime();
    }

    public void CheckAndResetRewards()
    {
        if (ResetTime < WallClock.UtcNow)
        {
            Save.ResetRewards();
        }
    }
}
