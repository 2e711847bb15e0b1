namespace Kestrune.Quillory.Meta;

/// <summary>The check-in: one reward a day, in a streak that a missed day breaks. All times are UTC.</summary>
public interface IMonthlyBonus
{
    /// <summary>The next day to collect, from 0; also the length of the streak.</summary>
    int CurrentDayIndex { get; }

    /// <summary>After this, <see cref="CheckAndResetRewards"/> ends the streak.</summary>
    DateTime ResetTime { get; }

    /// <summary>After this, the next day can be collected.</summary>
    DateTime CollectTime { get; }

    bool CanCollect { get; }

    /// <summary>Carries the index of the day that was just paid.</summary>
    Signal<int> OnCollected { get; }

    /// <summary>Does nothing unless <see cref="CanCollect"/> holds.</summary>
    void CollectReward();

    void CheckAndResetRewards();
}
