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
}

/// <summary>A card and its weight; the weights need not add up to anything.</summary>
public sealed record BonusProbability(BonusType BonusType, int Amount, float Probability);
