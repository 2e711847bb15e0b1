namespace Solvane.App;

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
