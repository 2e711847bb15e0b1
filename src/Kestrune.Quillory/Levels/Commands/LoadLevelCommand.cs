/*
 * Puts the injected level's area into the game scene, waits briefly, then lets its sequence go on
 * and dispatches LevelReadyToStart.
 */
namespace Kestrune.Quillory.Levels;

/// <summary>Shows the level's area and announces it once its views have had time to start.</summary>
public sealed class LoadLevelCommand : Command
{
    private const float StartUpSeconds = 0.1f;

    [Inject] public Level Level { get; init; } = null!;
    [Inject] public LevelReadyToStart LevelReadyToStart { get; init; } = null!;
    [Inject] public LazyInject<PrefabLevelParent> PrefabLevelParent { get; init; } = null!;

    public override void Execute()
    {
        // Load goes on after Execute returns, so the command is retained until Load releases it.
        Retain();
        Load().Forget();
    }

    private async Task Load()
    {
        CreateLevelInstance();
        await StartUpSeconds;
        // Releasing comes before the dispatch, so the sequence is no longer held when listeners
        // such as WaitLevelCreationCommand hear the signal.
        Release();
        LevelReadyToStart.Dispatch(Level);
    }

    private void CreateLevelInstance()
    {
        var config = Level.LevelConfig;
        var parent = PrefabLevelParent.Value ?? throw new InvalidOperationException(
            $"Couldn't find instance of PrefabLevelParent to instantiate level: {config.LevelId}");
        Log.Info($"<color=green>Creating instance of level number {Level.LevelNumber} with id: {config.LevelId} " +
            $"and area id: {config.AreaId} </color>");
        parent.SetLevel(Level);
    }
}
