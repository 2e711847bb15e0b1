namespace Kestrune.Quillory.Levels;

/// <summary>Completion rewards, as fractions of the entry price: 0.8 returns four fifths of it.</summary>
public sealed class LevelsRewardingConfig
{
    public float DefaultPricePercent { get; init; } = 0.8f;

    public List<LevelsRangeReward> CustomLevelRewards { get; init; } = [];

    /// <summary>The reward in coins, rounded to whole hundreds; a half goes to the even neighbour.</summary>
    public int GetLevelRewardFor(int levelNumber, int price) =>
        (int)MathF.Round(GetPricePercentFor(levelNumber) * price / 100) * 100;

    public float GetPricePercentFor(int levelNumber) => GetCustomValue(levelNumber) ?? DefaultPricePercent;

    public float? GetCustomValue(int levelNumber) =>
        CustomLevelRewards.FirstOrDefault(range => range.Contains(levelNumber))?.PricePercent;
}

public sealed class LevelsRangeReward : LevelsRange
{
    public float PricePercent { get; init; }
}
