using System.Runtime.Serialization;
using Solvane.Configs;

namespace Kestrune.Quillory.Levels;

/// <summary>Completion rewards, as fractions of the entry price: 0.8 returns four fifths of it.</summary>
public sealed class LevelsRewardingConfig
{
    public float DefaultPricePercent { get; init; } = 0.8f;

    public List<LevelsRangeReward> CustomLevelRewards { get; init; } = [];

    /// <summary>The reward in coins, rounded to whole hundreds; a half goes to the even neighbour.</summary>
    public int GetLevelRewardFor(int levelNumber, int price) =>
        (int)MathF.Round(GetPricePercentFor(levelNumber) * price / 100) * 100;

    public float GetPricePercentFor(int levelNumber) => GetCustomValue(levelNumber) ?? GetGenericValue(levelNumber);

    public float? GetCustomValue(int levelNumber) =>
        CustomLevelRewards.FirstOrDefault(range => range.Contains(levelNumber))?.PricePercent;

    /// <summary>Outside the ranges, every level returns the same fraction.</summary>
    public float GetGenericValue(int levelNumber) => DefaultPricePercent;

    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        ConfigCheck.NotNegative(DefaultPricePercent, "\"DefaultPricePercent\"");
    }
}

public sealed class LevelsRangeReward : LevelsRange
{
    public float PricePercent { get; init; }

    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        ConfigCheck.NotNegative(PricePercent, $"The reward of levels {FromLevel} to {ToLevel}");
    }
}
