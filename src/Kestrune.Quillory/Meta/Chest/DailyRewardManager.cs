using Kestrune.Quillory.Levels;
using Solvane.Economy;
using Solvane.Persistence;

namespace Kestrune.Quillory.Meta;

/// <inheritdoc cref="IDailyReward"/>
public sealed class DailyRewardManager : SaveableComponent<DailyRewardSave>, IDailyReward, IDailyRewardInterest
{
    private DailyRewardSave state = new()
    {
        LastTimeCollect = WallClock.UtcNow,
        LastTimeRewardForAdCollect = WallClock.UtcNow,
    };

    [Inject] public DailyRewardConfig Config { get; init; } = null!;
    [Inject] public IWallet Wallet { get; init; } = null!;
    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;

    public DateTime LastCollectDateTime => state.LastTimeCollect;

    /// <summary>Never more than the rung's wait: a calendar that was set back starts the wait again from now.</summary>
    public TimeSpan TimeToNextReward =>
        Left(state.LastTimeCollect, Rung.TimeToCollect, now => state with { LastTimeCollect = now });

    public float TimerProgress => (float)(TimeToNextReward / Rung.TimeToCollect);

    public bool CanCollect => TimeToNextReward < TimeSpan.Zero;

    public bool CanCollectDailyRewardForAd => TimeToNextRewardForAd < TimeSpan.Zero;

    public Money Reward => Rung.GetRewardForCurrentLevelPrice(LevelPrice);

    public Money RewardForAd => (Config.Data.DailyRewardForAd * LevelPrice).Of<Coins>();

    /// <summary>Never more than the cooldown, for the same reason as the chest's wait.</summary>
    public TimeSpan TimeToNextRewardForAd => Left(
        state.LastTimeRewardForAdCollect, AdCooldown, now => state with { LastTimeRewardForAdCollect = now });

    public bool Available => LevelProvider.CurrentLevelNumber >= Config.Data.UnlockLevel;

    public bool HasInterest => Available && CanCollect;

    public Signal UpdateInterest { get; } = new();

    private int RungIndex => Math.Min(Config.Data.DailyRewards.Count - 1, state.CollectionsInOneDay);

    private DailyRewardChest Rung => Config.Data.DailyRewards[RungIndex];

    private TimeSpan AdCooldown => TimeSpan.FromMinutes(Config.Data.DailyRewardMinutesCooldown);

    private int LevelPrice => LevelProvider.CurrentLevel.LevelEconomy.LevelEntryCost.Amount.ToInt();

    /// <summary>A day's first chest is still the rung that was waited for; the ladder restarts after it.</summary>
    public void Collect()
    {
        if (!CanCollect)
        {
            return;
        }

        Wallet.Add(Reward, $"HourlyReward_{RungIndex}");
        var now = WallClock.UtcNow;
        var collections = LastCollectDateTime.Date < now.Date ? 0 : state.CollectionsInOneDay + 1;
        state = state with { LastTimeCollect = now, CollectionsInOneDay = collections };
        UpdateInterest.Dispatch();
        ScheduleSave();
    }

    public void DailyRewardForAdCollect()
    {
        Wallet.Add(RewardForAd, "AdReward_DailyRewardForAd");
        state = state with { LastTimeRewardForAdCollect = WallClock.UtcNow };
        ScheduleSave();
    }

    public override DailyRewardSave Serialize() => state;

    public override void Deserialize(DailyRewardSave save, DateTime saveTime) => state = save;

    protected override DailyRewardSave PrepareInitialSave() => new()
    {
        LastTimeCollect = WallClock.UtcNow.AddDays(-1),
        LastTimeRewardForAdCollect = state.LastTimeRewardForAdCollect - AdCooldown,
    };

    /// <summary>What is left of a wait begun at a saved moment. One that lies ahead of the calendar begins now.</summary>
    private TimeSpan Left(DateTime begun, TimeSpan wait, Func<DateTime, DailyRewardSave> beganAt)
    {
        var now = WallClock.UtcNow;
        if (begun > now)
        {
            (state, begun) = (beganAt(now), now);
            ScheduleSave();
        }

        return begun + wait - now;
    }
}
