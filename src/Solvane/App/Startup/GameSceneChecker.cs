namespace Solvane.App;

/// <summary>Dispatched once every view of the game scene has started.</summary>
public sealed class GameSceneLoaded : Signal;

/// <summary>Announces the game scene, one frame after it started. That dispatch is the last step of start-up.</summary>
public sealed class GameSceneChecker : View
{
    [Inject] public AppRoot Root { get; init; } = null!;
    [Inject] public GameSceneLoaded GameSceneLoaded { get; init; } = null!;

    protected override void OnStart()
    {
        SceneManager.SetActive(Scenes.Game);
        StartCoroutine(Announce());
    }

    private IEnumerable<Wait> Announce()
    {
        yield return Wait.Frame;
        try
        {
            GameSceneLoaded.Dispatch();
        }
        catch (Exception failure)
        {
            Root.ReportFailure(failure);
            throw;
        }

        Log.Info("The game scene is up");
    }
}
