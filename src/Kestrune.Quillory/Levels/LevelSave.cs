/*
 * Carries the level numbers and the attempt count between LevelDataProvider and the save.
 */
using Solvane.Persistence;

namespace Kestrune.Quillory.Levels;

[SaveComponent("Levels")]
public sealed record LevelSave : ISaveComponent
{
    public int CurrentLevel { get; init; }

    public int LastUnlockedLevel { get; init; }

    public int CurrentLevelAttempt { get; init; }
}
