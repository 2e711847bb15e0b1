/*
 * Starts the published executable in a virtual display and checks how its window opens, resizes
 * and closes, and how it turns down a start that cannot work. Tests that expect a running game
 * wait for a picture or a log line before they act. Those that expect a refusal go through
 * AssertRefused, which wants a failing exit code and one line of advice. Each test case has its
 * own display and data folder, since xUnit makes a new instance of the class for each.
 */
using System.Runtime.Versioning;
using SkiaSharp;

namespace Quillory.Tests.Desktop;

[Trait("Category", "RealWindow")]
public sealed class DesktopTests : IDisposable
{
    /// <summary>
    /// Serves as the sign that the start is over, and as text that must also reach the log file.
    /// </summary>
    private const string Started = "Active modules";

    private readonly VirtualDisplay display = new(GameSetup.DefaultWindow);
    private readonly TemporaryFolder data = new();

    private RealSetup Setup => new(data.Path);

    [Theory]
    [InlineData(null)]
    [InlineData(ProcessSignal.Interrupt)]
    [InlineData(ProcessSignal.Terminate)]
    public void The_window_draws_and_ends_cleanly_when_closed_or_signalled(ProcessSignal? signal)
    {
        using var game = new RealGame(display, Setup).WaitForPicture().WaitForLog(Started);
        // Null stands for closing the window. The exit code must be 0 for both signals too.
        Assert.Equal(0, signal is { } sent ? game.Stop(sent) : game.Close());
        Assert.Empty(game.LoggedErrors);

        var log = File.ReadAllText(data.PathOf(DataFolder.LogName));
        Assert.Contains(Started, log);
        // Colour markup must not end up in the file.
        Assert.DoesNotContain("<color", log);
    }

    [Fact]
    public void A_resized_window_shows_the_whole_canvas_with_the_backdrop_beside_it()
    {
        using var game = new RealGame(display, Setup).WaitForPicture().Resize(new SKSizeI(540, 480));
        // A canvas of 540 by 960 fitted into 540 by 480 is 270 wide and spans x from 135 to 405.
        // Columns 130 and 410 therefore lie just outside it and show one backdrop colour, while
        // column 270 runs through its middle. The check is repeated because the picture follows
        // the resize with a delay.
        game.WaitUntil(() => game.Looks(screen =>
            ColorsOfColumn(screen, 130) == 1 && ColorsOfColumn(screen, 270) > 8 && ColorsOfColumn(screen, 410) == 1));

        // Goes down the 480 rows of the window and keeps one row for each different colour.
        static int ColorsOfColumn(SKBitmap screen, int x) => Enumerable.Range(0, 480).DistinctBy(y => screen.GetPixel(x, y)).Count();
    }

    [Fact]
    public void A_second_copy_is_refused_until_the_first_is_gone_even_by_a_kill()
    {
        using var first = new RealGame(display, Setup).WaitForLog(Started);
        AssertRefused(display, Setup, "already running");
        // A killed process gets no chance to tidy up, so whatever marks the folder as in use must
        // not outlast the process.
        first.Stop(ProcessSignal.Kill);
        using var third = new RealGame(display, Setup).WaitForLog(Started);
    }

    [Theory]
    [InlineData("--help", "--frobnicate")]
    [InlineData("a whole number", "--seed", "many")]
    [InlineData("540x960", "--size", "0x7")]
    [InlineData("English, German, Spanish, Russian", "--language", "Elvish")]
    [InlineData("http", "--config-url", "file:///etc/passwd")]
    public void A_bad_option_is_refused(string advice, params string[] arguments) =>
        AssertRefused(null, Setup with { Arguments = arguments }, advice);

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void A_run_with_its_own_data_folder_keeps_its_reminder_but_sets_no_timer()
    {
        // A user's systemd as the game looks for it, whose tools note that they were called.
        var (tools, runtime) = (data.PathOf("tools"), data.PathOf("runtime"));
        Directory.CreateDirectory(Path.Combine(runtime, "systemd", "private"));
        Directory.CreateDirectory(tools);
        foreach (var tool in new[] { "systemctl", "systemd-run", "notify-send" })
        {
            File.WriteAllText(Path.Combine(tools, tool), $"#!/bin/sh\ntouch '{data.PathOf("called")}'\n");
            // The bits give the owner read, write and execute (0700); without execute the tools
            // could not be started at all.
            File.SetUnixFileMode(Path.Combine(tools, tool), (UnixFileMode)0b111_000_000);
        }

        var path = $"{tools}{Path.PathSeparator}{Environment.GetEnvironmentVariable("PATH")}";
        using var game = new RealGame(display, Setup with
        {
            Environment = new() { ["XDG_RUNTIME_DIR"] = runtime, ["PATH"] = path },
        }).WaitForLog("Notification 1 is kept, but this run has no timer service");
        Assert.Equal(0, game.Close());
        // The reminder has to be on disk although no timer was set for it.
        Assert.Contains("\"Id\": 1", File.ReadAllText(data.PathOf("notifications.json")));
        Assert.False(File.Exists(data.PathOf("called")));
    }

    [Fact]
    public void Without_a_display_it_names_the_command_that_makes_one() => AssertRefused(null, Setup, "xvfb-run");

    [Fact]
    public void Without_OpenGL_it_names_the_packages() => AssertRefused(
        display, Setup with { Environment = new() { ["SDL_OPENGL_LIBRARY"] = data.PathOf("none.so") } }, "OpenGL is not");

    /// <summary>A folder beneath a file cannot be made; the kernel's own folder, there for all, takes no file.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("/proc")]
    public void A_data_folder_that_cannot_be_made_or_written_is_refused(string? folder)
    {
        // With a null folder the path leads through this ordinary file, so creating the directory
        // fails.
        File.WriteAllText(data.PathOf("file"), "");
        AssertRefused(display, new RealSetup(folder ?? data.PathOf("file/folder")), "Name another with --data-dir");
    }

    [Fact]
    public void An_executable_without_its_content_is_refused()
    {
        using var copy = new TemporaryFolder();
        // GetFiles does not descend into subfolders, so the copy has the files beside the
        // executable but none of its folders.
        foreach (var file in Directory.GetFiles(Path.GetDirectoryName(RealGame.PublishedExecutable)!))
        {
            File.Copy(file, copy.PathOf(Path.GetFileName(file)));
        }

        AssertRefused(display, Setup with { Executable = copy.PathOf("quillory") }, "content folder");
    }

    public void Dispose()
    {
        display.Dispose();
        data.Dispose();
    }

    private static void AssertRefused(VirtualDisplay? on, RealSetup setup, string advice)
    {
        // A null display starts the game without one, which suits options that are refused before
        // a window is needed.
        using var game = new RealGame(on, setup);
        Assert.InRange(game.WaitForExit(), 1, 2);
        // Single also fails on a second line of output, such as a stack trace after the advice.
        Assert.Contains(advice, Assert.Single(game.Output));
    }
}
