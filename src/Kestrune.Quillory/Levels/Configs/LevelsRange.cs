namespace Kestrune.Quillory.Levels;

/// <summary>A run of level numbers, both ends included.</summary>
public abstract class LevelsRange
{
    public int FromLevel { get; init; }

    public int ToLevel { get; init; }

    public bool Contains(int levelNumber) => FromLevel <= levelNumber && levelNumber <= ToLevel;
}
