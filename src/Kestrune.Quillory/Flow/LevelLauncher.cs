using Kestrune.Quillory.Levels;

namespace Kestrune.Quillory.Flow;

/// <summary>Starts an attempt that has been paid for. The area is given a frame to start before it is dealt.</summary>
public sealed class LevelLauncher
{
    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public PrepareLevel PrepareLevel { get; init; } = null!;
    [Inject] public UnloadCurrentLevel UnloadCurrentLevel { get; init; } = null!;
    [Inject] public SwitchToGameView SwitchToGameView { get; init; } = null!;
    [Inject] public StartCurrentLevel StartCurrentLevel { get; init; } = null!;

    public Task EnterFromHome(Level level, bool moneySpent) => Launch(level, moneySpent, SwitchToGameView);

    /// <summary>Replaces the attempt that is on screen.</summary>
    public Task Restart(Level level, bool moneySpent)
    {
        UnloadCurrentLevel.Dispatch();
        return Launch(level, moneySpent, StartCurrentLevel);
    }

    private async Task Launch(Level level, bool moneySpent, Signal deal)
    {
        // The next two frames build the area and deal, a few megabytes that mostly live on. Emptied now, the nursery
        // takes them without a collection in their midst, which would stall the deal to move its half-built field.
        GC.Collect(0);
        PrepareLevel.Dispatch(level);
        LevelProvider.IncreaseLevelAttempt(moneySpent);
        await 0;
        deal.Dispatch();
    }
}
