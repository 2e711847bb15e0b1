using System.Runtime.InteropServices;
using Kestrune.Quillory.Flow;
using Quillory.Services;
using SkiaSharp;
using Solvane.App;

namespace Quillory.Harness;

/// <summary>The whole game without a window, on a stepped clock. Actions return the game, so they chain.</summary>
public sealed partial class Game : IDisposable
{
    private const int FramesPerSecond = 60;

    private GameEngine? engine;

    private Game(GameSetup setup)
    {
        Setup = setup;
        Clock = new SteppedClock(setup.UtcNow, setup.Zone);
        DataFolder = setup.DataFolder ?? Directory.CreateTempSubdirectory("quillory-").FullName;
        Directory.CreateDirectory(DataFolder);
        setup.ExpectedErrors.ToList().ForEach(Log.ExpectError);
    }

    /// <summary>What the next <see cref="Restart"/> starts with.</summary>
    public GameSetup Setup { get; set; }

    public SteppedClock Clock { get; }

    public RecordedLog Log { get; } = new();

    public string DataFolder { get; }

    /// <summary>Whether the game scene is up and the splash gone.</summary>
    public bool HasStarted => SceneManager.Loaded.Any(scene => scene.Name == Scenes.Game) && !Shows<SplashView>();

    /// <summary>Starts the game and waits until the splash is gone.</summary>
    public static Game Start(GameSetup? setup = null) => Create(setup, game => game.Restart());

    /// <summary>Starts the game and stops before its first frame.</summary>
    public static Game Launch(GameSetup? setup = null) => Create(setup, game => game.Relaunch());

    /// <summary>Starts an engine with the game's resources but no scene.</summary>
    public static Game Empty(GameSetup? setup = null) => Create(setup, game => game.StartEngine());

    /// <summary>A service of the running game.</summary>
    public T Get<T>()
        where T : class => Context.Current!.InjectionBinder.GetInstance<T>();

    /// <summary>Quits as a player does, if the game runs, and starts again on the same data folder.</summary>
    public Game Restart() => Relaunch().WaitUntil(() => HasStarted);

    /// <summary>Like <see cref="Restart"/>, but stops before the first frame.</summary>
    public Game Relaunch()
    {
        StartEngine();
        QuilloryApp.Launch();
        return this;
    }

    public Game Quit()
    {
        engine?.Dispose();
        engine = null;
        return this;
    }

    public Game Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            Workers.WaitUntilIdle();
            Clock.Advance(SteppedClock.FrameLength);
            GameEngine.Current.Tick();
            Log.ThrowOnUnexpectedError();
        }

        return this;
    }

    public Game Wait(float seconds) => Frames((int)MathF.Ceiling(seconds * FramesPerSecond));

    public Game WaitUntil(
        Func<bool> condition,
        float seconds = 20,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var left = seconds * FramesPerSecond; !condition(); left--)
        {
            if (left <= 0)
            {
                throw new PlayException($"Waited {seconds} s in vain for {what}");
            }

            Frames();
        }

        return this;
    }

    /// <summary>Plays on until no tween with an end has run for a few frames.</summary>
    public Game Settle()
    {
        const int calmFrames = 4;
        var calm = 0;
        return WaitUntil(() => (calm = Tween.AnyPlaying ? 0 : calm + 1) > calmFrames, what: "the screen to settle");
    }

    /// <summary>Moves the calendar, forward or back, and plays a frame.</summary>
    public Game Skip(TimeSpan time)
    {
        Clock.UtcNow += time;
        return Frames();
    }

    /// <summary>What the window would show now. The caller disposes it.</summary>
    public SKImage Picture()
    {
        using var surface = SKSurface.Create(new SKImageInfo(Screen.WindowSize.Width, Screen.WindowSize.Height));
        GameEngine.Current.Draw(surface.Canvas);
        Log.ThrowOnUnexpectedError();
        return surface.Snapshot();
    }

    public Game SavePicture(string file)
    {
        using var picture = Picture();
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        File.WriteAllBytes(file, png.ToArray());
        return this;
    }

    public void Dispose()
    {
        CleanUp();

        // While a failure unwinds, a second one from here would hide it.
        if (Marshal.GetExceptionPointers() == 0)
        {
            Log.ThrowOnUnexpectedError();
            Log.ThrowOnMissingError();
        }
    }

    /// <summary>Makes a game and brings it to some state; if that fails, no engine is left running.</summary>
    private static Game Create(GameSetup? setup, Action<Game> bringUp)
    {
        var game = new Game(setup ?? new GameSetup());
        try
        {
            bringUp(game);
            return game;
        }
        catch
        {
            game.CleanUp();
            throw;
        }
    }

    private void StartEngine()
    {
        Quit();
        engine = new GameEngine(new EngineSettings
        {
            DataFolder = DataFolder,
            Assemblies = QuilloryApp.Assemblies,
            WindowSize = Setup.WindowSize,
            Seed = Setup.Seed,
            Clock = Clock,
            LogSink = Log,
            Mixer = Speaker.Connect(),
            HapticMotor = Motor,
            BindHostServices = binder =>
            {
                DesktopServices.Bind(binder, Setup.Options with { HasCustomDataFolder = true });
                Setup.ReplaceServices?.Invoke(binder);
            },
        });
        PlantSave();
        ChooseTutorials();
        Setup.BeforeLaunch?.Invoke();
    }

    private void CleanUp()
    {
        Quit();
        if (Setup.DataFolder is null && Directory.Exists(DataFolder))
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }
}
