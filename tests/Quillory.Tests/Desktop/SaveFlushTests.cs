using System.Text.RegularExpressions;
using Solvane.Persistence;
using Xunit.Abstractions;

namespace Quillory.Tests.Desktop;

/// <summary>A power cut keeps only what reached the disk, so the real executable's system calls are watched.</summary>
[Trait("Category", "RealWindow")]
public sealed partial class SaveFlushTests(ITestOutputHelper output)
{
    [GeneratedRegex("""^(?<thread>\d+) +(?<call>\w+)\((?<arguments>.*)\) += (?<result>-?\d+)""")]
    private static partial Regex Call { get; }

    [GeneratedRegex("""^(?<thread>\d+) +(?<call>.*) <unfinished \.\.\.>$""")]
    private static partial Regex Unfinished { get; }

    [GeneratedRegex("""^(?<thread>\d+) +<\.\.\. \w+ resumed>(?<rest>.*)$""")]
    private static partial Regex Resumed { get; }

    /// <param name="isTracerHeld">
    /// Whether a child of the game's stays, as long as the data folder does, to keep strace waiting after the game has
    /// gone, as strace sometimes waits for an end that it missed.
    /// </param>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Each_new_save_reaches_the_disk_before_it_takes_the_place_of_the_old_one(bool isTracerHeld)
    {
        using var display = new VirtualDisplay(GameSetup.DefaultWindow);
        using var data = new TemporaryFolder();
        var trace = data.PathOf("calls.txt");
        var setup = new RealSetup(data.Path)
        {
            Trace = new CallTrace(trace, "openat", "fsync", "fdatasync", "rename", "renameat", "renameat2"),
        };
        if (isTracerHeld)
        {
            var holder = $"(while [ -d '{data.Path}' ]; do sleep 0.1; done) </dev/null >/dev/null 2>&1 &";
            setup = setup with
            {
                Executable = "sh",
                Arguments = ["-c", $"{holder} exec \"$0\" \"$@\"", setup.Executable],
            };
        }

        using (var game = new RealGame(display, setup))
        {
            // The first save goes through both channels, and the second of them moves the first to the backup.
            game.WaitUntil(() => File.Exists(data.PathOf(LocalSaveWorker.BackupName)));
            Assert.Equal(0, game.Close());
            output.WriteLine($"strace ended {game.TracerEnding}.");
            if (isTracerHeld)
            {
                Assert.Equal(TracerEnding.Interrupted, game.TracerEnding);
            }
        }

        // A trace that strace did not finish may end amid a line.
        Assert.InRange(FlushedReplacements(File.ReadAllText(trace).Split('\n')[..^1]), 2, int.MaxValue);
    }

    /// <summary>Fails at a rename of the temporary file that its thread did not flush since it opened it.</summary>
    private static int FlushedReplacements(IEnumerable<string> lines)
    {
        var temporary = $"/{LocalSaveWorker.FileName}.tmp\"";
        Dictionary<string, (string Descriptor, bool IsFlushed)> openByThread = [];
        var replacements = 0;
        foreach (var (thread, call, arguments, result) in Calls(lines))
        {
            if (call == "openat" && arguments.Contains(temporary, StringComparison.Ordinal))
            {
                openByThread[thread] = (result, false);
            }
            else if (call is "fsync" or "fdatasync" && openByThread.TryGetValue(thread, out var open)
                && arguments == open.Descriptor && result == "0")
            {
                openByThread[thread] = open with { IsFlushed = true };
            }
            else if (call.StartsWith("rename", StringComparison.Ordinal)
                && arguments.Contains(temporary, StringComparison.Ordinal))
            {
                Assert.True(openByThread.GetValueOrDefault(thread).IsFlushed, $"Thread {thread} renamed {arguments}");
                replacements++;
            }
        }

        return replacements;
    }

    /// <summary>Each call whole, though another thread's call may have split it in two lines.</summary>
    private static IEnumerable<(string Thread, string Call, string Arguments, string Result)> Calls(
        IEnumerable<string> lines)
    {
        Dictionary<string, string> unfinished = [];
        foreach (var line in lines)
        {
            var whole = line;
            if (Unfinished.Match(line) is { Success: true } start)
            {
                unfinished[start.Groups["thread"].Value] = start.Groups["call"].Value;
                continue;
            }

            if (Resumed.Match(line) is { Success: true } end
                && unfinished.Remove(end.Groups["thread"].Value, out var beginning))
            {
                whole = $"{end.Groups["thread"].Value} {beginning}{end.Groups["rest"].Value}";
            }

            if (Call.Match(whole) is { Success: true } call)
            {
                yield return (call.Groups["thread"].Value, call.Groups["call"].Value, call.Groups["arguments"].Value,
                    call.Groups["result"].Value);
            }
        }
    }
}
