using Kestrune.Quillory.Levels;

namespace Kestrune.Quillory.Flow;

/// <summary>Leaves the player a moment to enjoy the win, and then declares the level completed.</summary>
public sealed class PerformLevelCompletingCommand : AsyncCommand
{
    private const float SignalDispatchingDelay = 2;

    [Inject] public Level Level { get; init; } = null!;
    [Inject] public LevelCompleted LevelCompleted { get; init; } = null!;

    protected override async Task ExecuteAsync()
    {
        await SignalDispatchingDelay;
        LevelCompleted.Dispatch(Level);
    }
}
