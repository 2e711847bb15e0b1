using System.Runtime.Serialization;
using Newtonsoft.Json;
using Solvane.Configs;
using Solvane.Economy;

namespace Kestrune.Quillory.Meta;

/// <summary>The waits and rewards of the chest and of coins for an ad.</summary>
[AutoConfigurable]
public sealed class DailyRewardConfig
{
    [ConfigJsonProperty(Key = "daily_rewards")]
    public DailyRewardConfigData Data { get; set; } = new();
}

/// <summary>Rewards count in entry costs. Countdowns show no days, so keep every wait under 24 hours.</summary>
public sealed class DailyRewardConfigData
{
    [JsonProperty("dailyRewardForAd")]
    public float DailyRewardForAd { get; init; }

    [JsonProperty("dailyRewardMinutesCooldown")]
    public float DailyRewardMinutesCooldown { get; init; }

    /// <summary>The ladder, of at least one rung. Its last rung repeats.</summary>
    [JsonProperty("dailyRewards")]
    public List<DailyRewardChest> DailyRewards { get; init; } = [];

    public int UnlockLevel { get; init; }

    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        if (DailyRewards is not [_, ..])
        {
            throw new InvalidDataException("\"dailyRewards\" needs at least one rung.");
        }

        ConfigCheck.NotNegative(DailyRewardForAd, "\"dailyRewardForAd\"");
        ConfigCheck.NotNegative(DailyRewardMinutesCooldown, "\"dailyRewardMinutesCooldown\"");
        foreach (var (rung, chest) in DailyRewards.Index())
        {
            ConfigCheck.NotNegative(chest.MinutesToCollect, $"The wait of rung {rung + 1}");
            ConfigCheck.NotNegative(chest.RewardAmount, $"The reward of rung {rung + 1}");
        }
    }
}

/// <summary>One rung of the chest's ladder.</summary>
public sealed class DailyRewardChest
{
    [JsonProperty("minutesToCollect")]
    public float MinutesToCollect { get; init; }

    [JsonProperty("rewardAmount")]
    public float RewardAmount { get; init; }

    [JsonIgnore]
    public TimeSpan TimeToCollect => TimeSpan.FromMinutes(MinutesToCollect);

    public Money GetRewardForCurrentLevelPrice(int levelPrice) => (RewardAmount * levelPrice).Of<Coins>();
}
