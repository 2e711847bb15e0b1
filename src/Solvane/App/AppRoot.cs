namespace Solvane.App;

/// <summary>Creates and starts the application context from a registry of installers, and outlives every scene.</summary>
public sealed class AppRoot(IEnumerable<IModuleInstaller> registry) : CoroutinerContextView
{
    private static readonly EngineLocal<bool> HasContext = new(() => false);

    private bool hasFailed;

    public static bool Inited => HasContext.Value;

    /// <summary>Raised, once at most, when a step of the start-up fails and the game cannot go on.</summary>
    public Signal<Exception> StartFailed { get; } = new();

    /// <summary>Announces a start-up failure. Logging it is up to whoever caught it.</summary>
    public void ReportFailure(Exception failure)
    {
        if (!hasFailed)
        {
            hasFailed = true;
            StartFailed.Dispatch(failure);
        }
    }

    protected override void OnStart()
    {
        GameEngine.Current.TargetFrameRate = 60;
        Node.SetParent(SceneManager.Persistent);
        try
        {
            var context = new AppContext(this, registry);
            HasContext.Value = true;
            context.Start();
        }
        catch (Exception failure)
        {
            ReportFailure(failure);
            throw;
        }
    }
}
