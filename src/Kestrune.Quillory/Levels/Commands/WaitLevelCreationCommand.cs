/*
 * Retains itself and listens to LevelReadyToStart until the signal carries the current level's
 * number.
 */
namespace Kestrune.Quillory.Levels;

/// <summary>Holds its sequence until the current level's area exists.</summary>
public sealed class WaitLevelCreationCommand : Command
{
    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public LevelReadyToStart LevelReadyToStart { get; init; } = null!;

    public override void Execute()
    {
        Retain();
        LevelReadyToStart.AddListener(OnLevelReady);
    }

    private void OnLevelReady(Level level)
    {
        // Another level's signal leaves the listener in place and the sequence held.
        if (level.LevelNumber == LevelProvider.CurrentLevelNumber)
        {
            // Removed first, so that a later signal cannot release the command twice.
            LevelReadyToStart.RemoveListener(OnLevelReady);
            Release();
        }
    }
}
