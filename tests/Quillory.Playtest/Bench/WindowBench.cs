/*
 * Measures how fast the real executable starts, and what a still and a busy window cost. Start
 * launches the game itself, while the other two launch the stress scene in its place through
 * StartStressScene. Frame times come from the trace that MeasuredGame reads, so a scene must have
 * drawn its first picture before measuring begins.
 */
namespace Quillory.Playtest.Bench;

/// <summary>What the window and the renderer cost, whatever the game shows.</summary>
internal static class WindowBench
{
    private const int Starts = 5;
    private const int RestSeconds = 10;

    [Bench]
    internal static IEnumerable<Figure> Start()
    {
        // The list runs the five starts once; left lazy, each median would launch the game five
        // times more.
        var starts = Enumerable.Range(0, Starts).Select(_ => MeasureStart()).ToList();
        yield return new($"First picture, median of {Starts}", Median(start => start.Picture), "s", 0.5);
        yield return new($"Game scene up, median of {Starts}", Median(start => start.Scene), "s", 1.0);

        double Median(Func<(double Picture, double Scene), double> time) => Figure.Percentile([.. starts.Select(time)], 0.5);
    }

    [Bench]
    internal static IEnumerable<Figure> StillScreen()
    {
        using var scene = StartStressScene(StressScene.StillOption);
        scene.WaitForFirstPicture();
        scene.Game.Pause(MeasuredGame.CoolDown);
        var cpu = 0.0;
        // Stillness is awaited first, so that the CPU share is taken from a window at rest.
        var frames = scene.FramesDuring(() => cpu = scene.WaitForStill().CpuPercent(RestSeconds));
        yield return new("300 still images and 50 labels: share of one core", cpu, "%", 2);
        // A figure holds only below its limit, so even one frame misses this one.
        yield return new($"300 still images and 50 labels: frames drawn in {RestSeconds} s", frames.Count, "", 1);
    }

    [Bench]
    internal static IEnumerable<Figure> BusyScreen()
    {
        using var scene = StartStressScene();
        scene.WaitForFirstPicture();
        // The scene never comes to rest, so a fixed time stands in for waiting until it is still.
        Thread.Sleep(TimeSpan.FromSeconds(4));
        var frames = scene.FramesDuring(() => Thread.Sleep(TimeSpan.FromSeconds(10)));
        yield return new("300 tweened images and 50 labels: median frame", Figure.Percentile(frames, 0.5), "ms");
        yield return new("300 tweened images and 50 labels: 99th percentile", Figure.Percentile(frames, 0.99), "ms", 8);
    }

    /// <summary>
    /// Swaps only the executable and its arguments. The rest of the set-up is kept, with the trace
    /// setting that the frames are read from.
    /// </summary>
    private static MeasuredGame StartStressScene(params string[] options) => new(setup => setup with
    {
        Executable = Path.Combine(AppContext.BaseDirectory, "playtest"),
        Arguments = [StressScene.CommandName, .. options],
    });

    private static (double Picture, double Scene) MeasureStart()
    {
        using var run = new MeasuredGame();
        // The picture is awaited before the scene, and both times count from the process's start,
        // so the second includes the first.
        return (run.WaitForFirstPicture(), run.Game.WaitForGameScene().Age.Elapsed.TotalSeconds);
    }
}
