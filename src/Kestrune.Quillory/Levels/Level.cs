using Solvane.Economy;

namespace Kestrune.Quillory.Levels;

/// <summary>A level number, resolved: what is played, where, and for how many coins.</summary>
public sealed class Level(int levelNumber, LevelConfig levelConfig, Template<PrefabLevelArea> levelAreaPrefab)
{
    /// <summary>Counted from 1.</summary>
    public int LevelNumber => levelNumber;

    public LevelConfig LevelConfig => levelConfig;

    public Template<PrefabLevelArea> LevelAreaPrefab => levelAreaPrefab;

    public LevelEconomyData LevelEconomy { get; internal set; } = new(0, 0);

    /// <summary>The outcome of the latest attempt, once it was won, lost or given up.</summary>
    public LevelResultData? CurrentLevelResultData { get; set; }

    /// <summary>The live copy of the area, once the level was prepared.</summary>
    public PrefabLevelArea? LevelAreaInstance { get; set; }
}

/// <summary>What a level costs to enter and what it pays when it is won.</summary>
public sealed class LevelEconomyData(int entryCost, int completionReward)
{
    public Money LevelEntryCost { get; } = entryCost.Of<Coins>();

    public Money LevelCompletionReward { get; } = completionReward.Of<Coins>();
}
