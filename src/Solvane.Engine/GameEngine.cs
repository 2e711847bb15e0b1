using SkiaSharp;

namespace Solvane.Engine;

/// <summary>
/// The frame loop. A host creates one engine at a time on its main thread, feeds it input, calls <see cref="Tick"/>
/// once a frame and draws whenever <see cref="Screen.NeedsRedraw"/> says so.
/// </summary>
public sealed class GameEngine : IDisposable
{
    private static readonly Action[] FrameSteps =
    [
        InputQueue.Process,
        MainThread.RunPosted,
        NextFrameHelper.Update,
        Lifecycle.Update,
        Routine.StepAll,
        Tween.StepAll,
        Lifecycle.LateUpdate,
        Lifecycle.DestroyDoomed,
    ];

    private static GameEngine? current;

    private readonly SynchronizationContext? hostContext = SynchronizationContext.Current;

    public GameEngine(EngineSettings settings)
    {
        if (current is not null)
        {
            throw new InvalidOperationException("An engine is already running. Dispose it before starting another.");
        }

        Settings = settings;
        Generation++;
        Log.Sink = settings.LogSink;
        Time.Start(settings.Clock);
        Chance.Seed(settings.Seed);
        Screen.Open(settings.WindowSize);
        Assets.Index(settings.ContentFolder, settings.Assemblies);
        MainThread.Claim();
        AsyncTools.Initialize();
        current = this;
    }

    public static GameEngine Current =>
        current ?? throw new InvalidOperationException("No engine is running. Create a GameEngine first.");

    public EngineSettings Settings { get; }

    /// <summary>Raised by the host with true when the window is minimised and with false when it comes back.</summary>
    public Signal<bool> Paused { get; } = new();

    /// <summary>Raised once when the engine stops, while everything is still alive.</summary>
    public Signal Quitting { get; } = new();

    /// <summary>How often per second the application asks its host to tick, with or without the focus.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>Whether the host should stop after this frame.</summary>
    public bool IsQuitRequested { get; private set; }

    internal static int Generation { get; private set; }

    public void RequestQuit() => IsQuitRequested = true;

    /// <summary>Runs the logic of one frame.</summary>
    public void Tick()
    {
        MainThread.Claim();
        Time.BeginFrame();
        Lifecycle.StartPending();
        foreach (var step in FrameSteps)
        {
            Log.Guard(step);
            Lifecycle.StartPending();
        }

        Log.Guard(SceneManager.Root.SettleLayout);
        Log.Guard(PointerInput.RefreshHover);
        Preferences.Flush();
    }

    /// <summary>Paints a frame of the window. Art that is not ready is left to a later frame.</summary>
    public void Draw(SKCanvas canvas, TextureAtlas atlas) => Renderer.Draw(canvas, atlas);

    /// <summary>Has the GPU compile its programs before play needs them. Flush the canvas, but do not show it.</summary>
    public void WarmUp(SKCanvas canvas, TextureAtlas atlas) => Renderer.WarmUp(canvas, atlas);

    /// <summary>Paints a complete picture, waiting for all the art in it.</summary>
    public void Draw(SKCanvas canvas) => Renderer.Draw(canvas, null);

    /// <summary>Announces the quit, lets running workers finish and stores the preferences.</summary>
    public void Dispose()
    {
        if (current != this)
        {
            return;
        }

        MainThread.Claim();
        Log.Guard(Quitting.Dispatch);
        Workers.Finish();
        Preferences.Flush();
        SynchronizationContext.SetSynchronizationContext(hostContext);
        Log.Sink = null;
        current = null;
        Generation++;
    }
}
