using Kestrune.Quillory.Levels;
using Solvane.Persistence;

namespace Kestrune.Quillory.Flow;

/// <summary>Moves the player on to the next level and has that saved.</summary>
public sealed class CompleteLevelCommand : Command
{
    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public SaveRequested SaveRequested { get; init; } = null!;

    public override void Execute()
    {
        LevelProvider.TryUnlockNextLevel();
        LevelProvider.TryMoveToNextLevel();
        SaveRequested.Dispatch();
    }
}
