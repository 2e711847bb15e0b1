using System.Runtime.Serialization;
using Solvane.Configs;

namespace Kestrune.Quillory.Boosters;

/// <summary>What one booster costs in coins, by level and by how often it was bought in that level.</summary>
public sealed class BoosterPricing
{
    public List<LevelRangeBoosterPrice> PriceList { get; init; } = [];

    /// <summary>The share of the coins paid that a won level gives back.</summary>
    public float Cashback { get; init; }

    /// <summary>Puts the latest range first, as <see cref="GetPrice"/> needs it.</summary>
    public void PostProcess() => PriceList.Sort((first, second) => second.MinLevel.CompareTo(first.MinLevel));

    public int GetPrice(int level, int useCount)
    {
        var range = PriceList.Find(entry => entry.MinLevel <= level) ?? throw new InvalidOperationException(
            $"A booster has no price for level {level}. Give its price list an entry with MinLevel 1.");
        return useCount switch
        {
            <= 0 => range.DefaultPrice,
            1 => range.SecondPrice,
            _ => range.MaxPrice,
        };
    }

    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        if (PriceList is [])
        {
            throw new InvalidDataException("\"PriceList\" needs at least one entry.");
        }

        ConfigCheck.That(PriceList.Any(entry => entry.MinLevel <= 1), "\"PriceList\" needs an entry with MinLevel 1.");
        ConfigCheck.NotNegative(Cashback, "\"Cashback\"");
        foreach (var entry in PriceList)
        {
            var prices = new[] { entry.DefaultPrice, entry.SecondPrice, entry.MaxPrice };
            ConfigCheck.NotNegative(prices.Min(), $"A price from level {entry.MinLevel}");
        }
    }
}

/// <summary>The prices of the first, the second and every later purchase in a level, from one level on.</summary>
public sealed class LevelRangeBoosterPrice
{
    public int MinLevel { get; init; }

    public int DefaultPrice { get; init; }

    public int SecondPrice { get; init; }

    public int MaxPrice { get; init; }
}
