using System.Runtime.Serialization;
using Solvane.Configs;

namespace Kestrune.Quillory.Levels;

/// <summary>Entry prices in coins: that of the first range that holds a level, else A + B * level ^ C.</summary>
public sealed class LevelsPricingConfig
{
    public float GenericAValue { get; init; }

    public float GenericBValue { get; init; } = 185.474f;

    public float GenericCValue { get; init; } = 0.495f;

    public List<LevelsRangePrice> CustomLevelPrices { get; init; } = [];

    public int GetPriceFor(int levelNumber)
    {
        var price = GetCustomValue(levelNumber) ?? GetGenericValue(levelNumber);
        Log.Info($"Level:{levelNumber}, Price:{price}");
        return price;
    }

    public int? GetCustomValue(int levelNumber) =>
        CustomLevelPrices.FirstOrDefault(range => range.Contains(levelNumber))?.Price;

    /// <summary>The formula's value, rounded down to whole hundreds.</summary>
    public int GetGenericValue(int levelNumber) =>
        (int)Math.Floor((GenericAValue + GenericBValue * Math.Pow(levelNumber, GenericCValue)) / 100) * 100;
}

public sealed class LevelsRangePrice : LevelsRange
{
    public int Price { get; init; }

    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        ConfigCheck.NotNegative(Price, $"The price of levels {FromLevel} to {ToLevel}");
    }
}
