using System.Globalization;

namespace Quillory.Playtest.Bench;

/// <summary>The real executable on a display of its own, with its frames, CPU time and memory in view.</summary>
internal sealed class MeasuredGame : IDisposable
{
    private readonly TemporaryFolder folder = new();
    private readonly VirtualDisplay display = new(GameSetup.DefaultWindow);

    /// <param name="prepare">Changes the set-up, and may fill its data folder, before the process starts.</param>
    public MeasuredGame(Func<RealSetup, RealSetup>? prepare = null)
    {
        var setup = new RealSetup(folder.PathOf("data")) { Environment = { ["QUILLORY_FRAME_TRACE"] = TraceFile } };
        Game = new RealGame(display, prepare?.Invoke(setup) ?? setup);
    }

    /// <summary>Long enough for the runtime to have recompiled what it found hot.</summary>
    public static TimeSpan CoolDown { get; } = TimeSpan.FromSeconds(6);

    public RealGame Game { get; }

    /// <summary>The milliseconds of every frame drawn so far.</summary>
    public List<double> Frames => File.Exists(TraceFile)
        ? [.. File.ReadAllText(TraceFile).Split('\n')[..^1].Select(ms => double.Parse(ms, CultureInfo.InvariantCulture))]
        : [];

    public double PeakMegabytes
    {
        get
        {
            Game.Process.Refresh();
            return Game.Process.PeakWorkingSet64 / 1e6;
        }
    }

    private string TraceFile => folder.PathOf("frames");

    /// <summary>Seconds from the process's start until its first frame has been swapped onto the screen.</summary>
    public double WaitForFirstPicture() => Game.WaitUntil(() => Frames.Count > 0).Age.Elapsed.TotalSeconds;

    /// <summary>Waits until no frame has been drawn for a while: the art is in, and what moved is at rest.</summary>
    public MeasuredGame WaitForStill(double quietSeconds = 1)
    {
        var (count, since) = (-1, TimeSpan.Zero);
        Game.WaitUntil(() =>
        {
            var now = Frames.Count;
            (count, since) = now == count ? (count, since) : (now, Game.Age.Elapsed);
            return (Game.Age.Elapsed - since).TotalSeconds >= quietSeconds;
        });
        return this;
    }

    /// <summary>Waits until a frame is drawn.</summary>
    public MeasuredGame WaitForFrame()
    {
        var before = Frames.Count;
        Game.WaitUntil(() => Frames.Count > before);
        return this;
    }

    /// <summary>The frames that are drawn during an action.</summary>
    public List<double> FramesDuring(Action action)
    {
        var before = Frames.Count;
        action();
        return Frames[before..];
    }

    /// <summary>The percentage of one core that all threads take over some seconds.</summary>
    public double CpuPercent(int seconds)
    {
        var before = CpuTime();
        Thread.Sleep(TimeSpan.FromSeconds(seconds));
        return (CpuTime() - before).TotalSeconds / seconds * 100;
    }

    public void Dispose()
    {
        Game.Dispose();
        display.Dispose();
        folder.Dispose();
    }

    private TimeSpan CpuTime()
    {
        Game.Process.Refresh();
        return Game.Process.TotalProcessorTime;
    }
}
