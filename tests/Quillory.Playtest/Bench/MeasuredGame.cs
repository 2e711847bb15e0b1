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
