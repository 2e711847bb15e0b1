namespace Kestrune.Quillory.Levels;

/// <summary>The place in the game scene where the current level's area is shown, one at a time.</summary>
public sealed class PrefabLevelParent : InjectableView<PrefabLevelParent>
{
    /// <summary>The level that was shown last, also once its area is removed.</summary>
    public Level? CurrentLevel { get; private set; }

    public void SetLevel(Level level)
    {
        RemoveCurrentLevel();
        level.LevelAreaInstance = level.LevelAreaPrefab.Instantiate(this);
        CurrentLevel = level;
    }

    public void RemoveCurrentLevel() => CurrentLevel?.LevelAreaInstance?.Node.Destroy();
}
