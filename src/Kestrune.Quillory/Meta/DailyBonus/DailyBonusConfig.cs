using System.Runtime.Serialization;
using Solvane.Configs;

namespace Kestrune.Quillory.Meta;

/// <summary>The kinds of bonus cards. The configuration writes them by name.</summary>
public enum BonusType
{
    Coins = 0,
    FreeJoker = 1,
    FreeAddCards = 2,
    FreeRollRest = 3,
    FreeUndo = 4,
    FreeWind = 5,
    FreeLevel = 6,
}

/// <summary>The cards that can be dealt. At least one must be coins or free levels, with a weight above zero.</summary>
public sealed class DailyBonusConfig
{
    public List<BonusProbability> Bonuses { get; init; } = [];

    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        foreach (var bonus in Bonuses)
        {
            ConfigCheck.NotNegative(bonus.Amount, $"The amount of a {bonus.BonusType} card");
            ConfigCheck.NotNegative(bonus.Probability, $"The weight of a {bonus.BonusType} card");
        }

        ConfigCheck.That(
            Bonuses.Any(bonus => bonus.BonusType is BonusType.Coins or BonusType.FreeLevel && bonus.Probability > 0),
            "\"Bonuses\" needs a card of coins or free levels with a weight above zero.");
    }
}

/// <summary>A card and its weight; the weights need not add up to anything.</summary>
public sealed record BonusProbability(BonusType BonusType, int Amount, float Probability);
