namespace Solvane.App;

/// <summary>Sits in the first scene: lets it be seen for a frame, then swaps it for the loader.</summary>
public sealed class InitialSplash : Component
{
    protected override void OnStart() => StartCoroutine(LoadLoader());

    private static IEnumerable<Wait> LoadLoader()
    {
        yield return Wait.Frame;
        yield return SceneManager.LoadAdditive(Scenes.Loader);
        SceneManager.Unload(Scenes.Splash);
    }
}

/// <summary>Sends a scene that was opened without the application root back to the start.</summary>
public sealed class StartSceneLoader(string defaultSceneToLoad = Scenes.Splash) : Component
{
    protected override void OnCreate()
    {
        if (!AppRoot.Inited)
        {
            Log.Warning($"AppRoot has not initialized yet, loading {defaultSceneToLoad}");
            SceneManager.Load(defaultSceneToLoad);
        }
    }
}

/// <summary>Keeps its node alive across scene loads.</summary>
public sealed class DontDestroyOnLoadObject : Component
{
    protected override void OnCreate() => Node.SetParent(SceneManager.Persistent);
}
