using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Play;
using Solvane.Persistence;
using Solvane.Ui;

namespace Kestrune.Quillory.Flow;

/// <summary>Moves the player on to the next level, has that saved, and shows the result.</summary>
public sealed class CompleteLevelCommand : Command
{
    [Inject] public Level Level { get; init; } = null!;
    [Inject] public UiBuilder UiBuilder { get; init; } = null!;
    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public SaveRequested SaveRequested { get; init; } = null!;

    public override void Execute()
    {
        LevelProvider.TryUnlockNextLevel();

        // A next level that cannot be built must not leave the player on the cleared field.
        Log.Guard(() => LevelProvider.TryMoveToNextLevel());
        SaveRequested.Dispatch();
        UiBuilder.CreateWindowWithOptions<LevelCompleteWindow>(
            new LevelEndWindowOptions { Data = Level.CurrentLevelResultData! });
    }
}
