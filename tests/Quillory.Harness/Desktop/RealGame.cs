using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Solvane.Economy;
using Solvane.Persistence;

namespace Quillory.Harness;

/// <summary>The published executable in a window that fills a virtual display.</summary>
public sealed class RealGame : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly VirtualDisplay? display;
    private readonly ConcurrentQueue<string> output = new();
    private readonly TaskCompletionSource outputClosed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Tracer? tracer;
    private int streamsOpen = 2;

    /// <summary>Starts the game; without a display, it has none to open.</summary>
    public RealGame(VirtualDisplay? display, RealSetup setup)
    {
        this.display = display;
        Save = new SaveFile(Path.Combine(setup.DataFolder, LocalSaveWorker.FileName));
        string[] size = display is null ? [] : ["--size", $"{display.Size.Width}x{display.Size.Height}"];
        string[] arguments = [.. setup.Arguments, "--data-dir", setup.DataFolder, .. size];
        var start = setup.Trace is { } trace
            ? Tracer.Start(trace, setup.Executable, arguments)
            : new ProcessStartInfo(setup.Executable, arguments);
        (start.RedirectStandardOutput, start.RedirectStandardError) = (true, true);
        start.Environment["DISPLAY"] = display?.Name;
        start.Environment["WAYLAND_DISPLAY"] = null;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        start.Environment["DOTNET_ROOT"] = Path.GetFullPath("../../..", RuntimeEnvironment.GetRuntimeDirectory());
        setup.Environment.ToList().ForEach(variable => start.Environment[variable.Key] = variable.Value);
        Age = Stopwatch.StartNew();
        Process = Process.Start(start)!;
        Process.OutputDataReceived += Record;
        Process.ErrorDataReceived += Record;
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
        try
        {
            tracer = setup.Trace is { } traced ? new Tracer(Process, traced, () => string.Join('\n', output)) : null;
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public static string PublishedExecutable { get; } =
        Path.GetFullPath("../../../game/quillory", AppContext.BaseDirectory);

    /// <summary>The process started: the game, or strace, which runs the game as its child.</summary>
    public Process Process { get; }

    /// <summary>Whether the game has exited, even if the strace that ran it has not.</summary>
    public bool HasExited => tracer?.HasGameExited ?? Process.HasExited;

    /// <summary>How the strace that ran the game ended, once it has; null without one.</summary>
    public TracerEnding? TracerEnding => tracer?.Ending;

    public SaveFile Save { get; }

    /// <inheritdoc cref="Saved"/>
    public int? SavedCoins => (int?)Saved<WalletSaveData>()?.Accounts.Single(a => a.Type == nameof(Coins)).Amount;

    /// <summary>The coins and free uses of every booster on disk, added up; null as for <see cref="Saved"/>.</summary>
    public double? SavedHoldings => Saved<WalletSaveData>()?.Accounts.Sum(account => account.Amount);

    /// <summary>Runs since the process was started.</summary>
    public Stopwatch Age { get; }

    /// <summary>The lines printed so far, on either stream.</summary>
    public IReadOnlyList<string> Output => [.. output];

    public IEnumerable<string> LoggedErrors => output.Where(line => line.Contains(" ERR "));

    private VirtualDisplay Display => display ?? throw new InvalidOperationException("The game has no display.");

    private long WindowId => long.Parse(Display.Do($"search --name ^Quillory$"));

    /// <summary>What is on disk, or null in the moment between two saves when there is no file.</summary>
    public T? Saved<T>()
        where T : class, ISaveComponent
    {
        try
        {
            return Save.Section<T>();
        }
        catch (FileNotFoundException)
        {
            return null;
        }
    }

    public RealGame WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
        {
            if (waited.Elapsed > Patience || (HasExited && !condition()))
            {
                throw new PlayException($"Waited in vain for {what}. The game printed:\n{string.Join('\n', output)}");
            }
        }

        return this;
    }

    public RealGame WaitForLog(string text) => WaitUntil(() => output.Any(line => line.Contains(text)), text);

    public RealGame WaitForGameScene() => WaitForLog("The game scene is up");

    public RealGame Pause(TimeSpan time)
    {
        var end = Age.Elapsed + time;
        return WaitUntil(() => Age.Elapsed >= end);
    }

    public RealGame WaitForPicture() => WaitUntil(() => Looks(screen => screen.Pixels.Distinct().Skip(8).Any()));

    /// <summary>Whether a condition holds for the display's screen now.</summary>
    public bool Looks(Func<SKBitmap, bool> condition)
    {
        using var screen = Display.Screenshot();
        return condition(screen);
    }

    /// <summary>Presses and releases with no time between, as a touchpad does.</summary>
    public RealGame Click(Vector2 pixel, int times = 1)
    {
        Display.Do($"mousemove {pixel.X:0} {pixel.Y:0} click --repeat {times} --delay {(times > 1 ? 15 : 0)} 1");
        return this;
    }

    public RealGame PressKey(Key key)
    {
        Display.Do($"windowfocus --sync {WindowId} key {key}");
        return this;
    }

    public RealGame Resize(SKSizeI size)
    {
        Display.Do($"windowsize --sync {WindowId} {size.Width} {size.Height}");
        return this;
    }

    /// <summary>Takes the window off the screen, as minimising does, or brings it back.</summary>
    public RealGame Show(bool isShown)
    {
        Display.Do($"{(isShown ? "windowmap" : "windowunmap")} --sync {WindowId}");
        return this;
    }

    /// <summary>Closes the window and returns the exit code.</summary>
    public int Close()
    {
        WindowManager.Close(Display, WindowId);
        return WaitForExit();
    }

    /// <summary>Sends a signal and returns the exit code.</summary>
    public int Stop(ProcessSignal signal = ProcessSignal.Terminate)
    {
        ProcessSignals.Signal(tracer?.GameId ?? Process.Id, signal);
        return WaitForExit();
    }

    /// <summary>Waits for the game to exit, then for its strace, if any, and for all it printed.</summary>
    public int WaitForExit()
    {
        WaitUntil(() => HasExited, "the game to exit");
        var code = tracer?.End() ?? Process.ExitCode;
        if (!outputClosed.Task.Wait(OutsidePrograms.Grace))
        {
            throw new TimeoutException(
                $"The game's output was still open {OutsidePrograms.Grace.TotalSeconds:0} s after it exited: "
                + "a process that it started holds it.");
        }

        return code;
    }

    /// <summary>Kills the game, and strace and whatever else it started.</summary>
    public void Dispose()
    {
        try
        {
            if (!Process.HasExited)
            {
                Process.Kill(entireProcessTree: true);
            }

            Process.WaitForExit(OutsidePrograms.Grace, $"after {ProcessSignal.Kill}");
        }
        finally
        {
            Process.Dispose();
        }
    }

    private void Record(object sender, DataReceivedEventArgs line)
    {
        if (line.Data is not null)
        {
            output.Enqueue(line.Data);
        }
        else if (Interlocked.Decrement(ref streamsOpen) == 0)
        {
            outputClosed.SetResult();
        }
    }
}
