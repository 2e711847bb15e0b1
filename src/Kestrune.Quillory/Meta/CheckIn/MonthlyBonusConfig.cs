using System.Runtime.Serialization;
using Solvane.Configs;
using Solvane.Economy;

namespace Kestrune.Quillory.Meta;

/// <summary>What the days of the check-in pay.</summary>
[AutoConfigurable]
public sealed class MonthlyBonusConfig
{
    [ConfigJsonProperty(Key = "monthly_bonus")]
    public MonthlyBonusConfigData Data { get; set; } = new();

    /// <summary>A streak that outlasts the list goes through it again.</summary>
    public MonthlyRewardData RewardOf(int dayIndex) => Data.Rewards[dayIndex % Data.Rewards.Count];
}

/// <summary>The rewards, day by day; at least one.</summary>
public sealed class MonthlyBonusConfigData
{
    public List<MonthlyRewardData> Rewards { get; init; } = [];

    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        if (Rewards is not [_, ..])
        {
            throw new InvalidDataException("\"Rewards\" needs at least one day.");
        }

        // A day of an unknown currency could be neither shown nor paid.
        foreach (var (day, reward) in Rewards.Index())
        {
            ConfigCheck.Currency(reward.RewardType, $"the reward of day {day + 1}");
            ConfigCheck.NotNegative(reward.RewardAmount, $"The reward of day {day + 1}");
        }
    }
}

/// <summary>An amount of the currency of a name.</summary>
public sealed record MonthlyRewardData(int RewardAmount, string RewardType)
{
    public Money ToMoney() => MoneyExt.Factory.Create(RewardType, RewardAmount);
}
