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
