using Solvane.Economy;

namespace Kestrune.Quillory.Meta;

/// <summary>
/// The two timed sources of coins: the chest, whose wait grows with each collection of a day, and coins for an ad.
/// Both pay a multiple of the current level's entry cost. All times are UTC.
/// </summary>
public interface IDailyReward
{
    DateTime LastCollectDateTime { get; }

    /// <summary>Negative once the chest is ready.</summary>
    TimeSpan TimeToNextReward { get; }

    /// <summary>The share of the chest's wait that is left.</summary>
    float TimerProgress { get; }

    bool CanCollect { get; }

    bool CanCollectDailyRewardForAd { get; }

    Money Reward { get; }

    Money RewardForAd { get; }

    TimeSpan TimeToNextRewardForAd { get; }

    /// <summary>Whether the player has reached the level from which both are offered.</summary>
    bool Available { get; }

    /// <summary>Pays the chest, if it is ready.</summary>
    void Collect();

    /// <summary>Pays for an ad that was watched, whatever the cooldown says, and starts that again.</summary>
    void DailyRewardForAdCollect();
}
