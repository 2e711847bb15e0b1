/*
 * Replaces the current scenes in a coroutine, which unloads them one by one before it loads the
 * new one. Subclasses choose the scene and whether the command sequence waits for it.
 */
namespace Solvane.App;

/// <summary>Unloads every scene but the loader and the splash, then loads <see cref="Scene"/> and makes it active.</summary>
public abstract class SwitchSceneCommand : Command
{
    private const float PollSeconds = 0.1f;

    [Inject] public ICoroutineProvider CoroutineProvider { get; init; } = null!;

    protected abstract string Scene { get; }

    /// <summary>Whether the command holds its sequence until the scene is active.</summary>
    protected virtual bool BlockExecution => true;

    public override void Execute()
    {
        if (BlockExecution)
        {
            Retain();
        }

        CoroutineProvider.StartCoroutine(Switch());
    }

    private IEnumerable<Wait> Switch()
    {
        // The names are copied first, so unloading cannot disturb the loop. With Loader and Game
        // loaded, only Game goes, even if it is also the target, which then starts afresh.
        foreach (var other in SceneManager.Loaded.Select(s => s.Name).Except([Scenes.Loader, Scenes.Splash]).ToList())
        {
            yield return SceneManager.Unload(other);
        }

        var loading = SceneManager.LoadAdditive(Scene);
        while (!loading.IsDone)
        {
            // Polling means that the scene may become active up to about a tenth of a second after
            // it has loaded.
            yield return Wait.Seconds(PollSeconds);
        }

        if (loading.Failure is { } failure)
        {
            // By now the previous scenes are gone, so a failed load does not bring them back.
            Fail(new InvalidOperationException($"The scene \"{Scene}\" could not be loaded.", failure));
            yield break;
        }

        SceneManager.SetActive(Scene);
        Release();
    }
}

public sealed class SwitchToGameCommand : SwitchSceneCommand
{
    protected override string Scene => Scenes.Game;
}

public sealed class StartGameSceneLoadingCommand : SwitchSceneCommand
{
    protected override string Scene => Scenes.Game;

    /// <summary>
    /// Execute skips Retain, so the next command can run while the scene is still loading.
    /// </summary>
    protected override bool BlockExecution => false;
}
