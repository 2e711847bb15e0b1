namespace Solvane.App;

/// <summary>Passes the engine's pause and quit on to the whole application.</summary>
public sealed class PauseTracker : Component
{
    private static readonly EngineLocal<Signal<bool>> Pause = new(() => new());
    private static readonly EngineLocal<Signal> Quit = new(() => new());

    /// <summary>True when the application pauses, false when it resumes.</summary>
    public static Signal<bool> ApplicationPause => Pause.Value;

    public static Signal ApplicationQuitting => Quit.Value;

    public static void InvokeOnApplicationPause(bool paused) => ApplicationPause.Dispatch(paused);

    public static void OnApplicationQuitting() => ApplicationQuitting.Dispatch();

    protected override void OnCreate()
    {
        Listen(GameEngine.Current.Paused, InvokeOnApplicationPause);
        Listen(GameEngine.Current.Quitting, OnApplicationQuitting);
    }
}
