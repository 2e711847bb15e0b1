namespace Solvane.App;

/// <summary>Dispatched once every view of the game scene has started.</summary>
public sealed class GameSceneLoaded : Signal;

/// <summary>Announces the game scene, one frame after it started.</summary>
public sealed class GameSceneChecker : View
{
    [Inject] public GameSceneLoaded GameSceneLoaded { get; init; } = null!;

    protected override void OnStart()
    {
        SceneManager.SetActive(Scenes.Game);
        StartCoroutine(Announce());
    }

    private IEnumerable<Wait> Announce()
    {
        yield return Wait.Frame;
        GameSceneLoaded.Dispatch();
        Log.Info("The game scene is up");
    }
}
