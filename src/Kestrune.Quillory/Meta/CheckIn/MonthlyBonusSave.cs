using Solvane.Persistence;

namespace Kestrune.Quillory.Meta;

/// <summary>The saved state of the check-in streak.</summary>
public interface IMonthlyBonusSave
{
    DateTime LastTimeCollectReward { get; }

    int CurrentDayIndex { get; }

    /// <summary>Counts the current day as collected now.</summary>
    void SetCollectRewardTime();

    /// <summary>Starts a new streak, whose first day can be collected at once.</summary>
    void ResetRewards();
}

/// <summary>The next day of the streak, and when (UTC) the one before it was collected.</summary>
[SaveComponent("monthly_bonus")]
public sealed record MonthlyBonusSaveData : ISaveComponent
{
    public DateTime LastTimeCollectReward { get; init; }

    public int CurrentDayIndex { get; init; }
}

/// <inheritdoc cref="IMonthlyBonusSave"/>
public sealed class MonthlyBonusSave : SaveableComponent<MonthlyBonusSaveData>, IMonthlyBonusSave
{
    private MonthlyBonusSaveData data = new();

    public DateTime LastTimeCollectReward => data.LastTimeCollectReward;

    public int CurrentDayIndex => data.CurrentDayIndex;

    public void SetCollectRewardTime() =>
        Store(new() { CurrentDayIndex = CurrentDayIndex + 1, LastTimeCollectReward = WallClock.UtcNow });

    public void ResetRewards() => Store(PrepareInitialSave());

    public override MonthlyBonusSaveData Serialize() => data;

    public override void Deserialize(MonthlyBonusSaveData save, DateTime saveTime) => data = save;

    /// <summary>A tick more than a day ago, so that the first day is due even if the clock has not moved on.</summary>
    protected override MonthlyBonusSaveData PrepareInitialSave() =>
        new() { LastTimeCollectReward = WallClock.UtcNow.AddDays(-1).AddTicks(-1) };

    private void Store(MonthlyBonusSaveData changed)
    {
        data = changed;
        ScheduleSave();
    }
}
