using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Quillory.Harness;

/// <summary>How strace ended after the game it traced.</summary>
public enum TracerEnding
{
    /// <summary>It ended of itself, as it should.</summary>
    ByItself,

    /// <summary>It outlived the game and ended when interrupted, with its trace flushed.</summary>
    Interrupted,

    /// <summary>It outlived the game and an interrupt too, and was killed; its trace may lack its last lines.</summary>
    Killed,
}

/// <summary>
/// strace, which starts the game as its child. On some kernels strace waits on for ever after the game's last thread
/// has gone, so the game is watched in its own right, and strace is ended once the game is.
/// </summary>
internal sealed partial class Tracer
{
    /// <summary>How long strace may take to end by itself once the game has gone.</summary>
    private static readonly TimeSpan Settle = TimeSpan.FromSeconds(1);

    /// <summary>The signals numbered as Linux numbers them, from 1.</summary>
    private static readonly string[] Signals =
    [
        "HUP", "INT", "QUIT", "ILL", "TRAP", "ABRT", "BUS", "FPE",
        "KILL", "USR1", "SEGV", "USR2", "PIPE", "ALRM", "TERM",
    ];

    private readonly Process strace;
    private readonly CallTrace trace;
    private readonly long gameStarted;
    private int? gameStatus;
    private bool isGameReaped;
    private int? exitCode;

    /// <summary>Waits until strace has started the game.</summary>
    public Tracer(Process strace, CallTrace trace, Func<string> printed)
    {
        (this.strace, this.trace) = (strace, trace);
        var waited = Stopwatch.StartNew();
        (int Id, long Started)? child;
        while ((child = Child()) is null)
        {
            if (strace.HasExited)
            {
                throw new PlayException(
                    $"strace ended before the game it started could be watched. It printed:\n{printed()}");
            }

            if (waited.Elapsed > OutsidePrograms.Answer)
            {
                throw new TimeoutException(
                    $"strace did not start the game within {OutsidePrograms.Answer.TotalSeconds:0} s.");
            }

            Thread.Sleep(1);
        }

        (GameId, gameStarted) = child.Value;
    }

    /// <summary>The exit line that strace writes for a process, e.g. <c>4174  +++ exited with 3 +++</c>.</summary>
    [GeneratedRegex("""^(?<process>\d+) +\+{3} (?:exited with (?<code>\d+)|killed by SIG(?<signal>\w+)[^+]*) \+{3}$""")]
    private static partial Regex ExitLine { get; }

    public int GameId { get; }

    /// <summary>Null while strace runs.</summary>
    public TracerEnding? Ending { get; private set; }

    /// <summary>Whether the game is gone, or is a zombie with no thread left.</summary>
    public bool HasGameExited
    {
        get
        {
            if (gameStatus is null && !isGameReaped)
            {
                var now = Stat(GameId);
                isGameReaped = now is null || now.Value.Started != gameStarted;
                gameStatus = now is { State: 'Z' or 'X', Threads: 1 } zombie ? zombie.WaitStatus : null;
            }

            return gameStatus is not null || isGameReaped;
        }
    }

    /// <summary>
    /// Runs strace, tracing the calls of the trace's kinds. Fatal signals would be held off for the whole run, as its
    /// output goes to a file, so it is told to take them while it waits: an interrupt then flushes and detaches.
    /// </summary>
    public static ProcessStartInfo Start(CallTrace trace, string executable, IEnumerable<string> arguments) => new(
        "strace",
        [
            "--interruptible=waiting", "--follow-forks", "--quiet=attach,personality",
            $"--trace={string.Join(',', trace.Calls)}", $"--output={trace.File}", "--", executable, .. arguments,
        ]);

    /// <summary>Once the game has exited, ends strace, and returns the game's exit code.</summary>
    public int End()
    {
        if (exitCode is { } known)
        {
            return known;
        }

        if (!HasGameExited)
        {
            throw new InvalidOperationException("Wait for the game to exit before ending its tracer.");
        }

        if (strace.WaitForExit(Settle))
        {
            Ending = TracerEnding.ByItself;
        }
        else
        {
            // Those that strace still traces, the game's children, would run on untraced once it has let them go.
            var left = Tracees();
            Ending = strace.End(ProcessSignal.Interrupt) ? TracerEnding.Killed : TracerEnding.Interrupted;
            foreach (var (id, _) in left.Where(process => Stat(process.Id)?.Started == process.Started))
            {
                ProcessSignals.Signal(id, ProcessSignal.Kill);
            }
        }

        // strace writes the status down as it reaps the game; the kernel keeps a zombie's until then.
        exitCode = (StatusInTrace() ?? gameStatus) switch
        {
            null => throw new PlayException(
                $"strace ended ({Ending}) without writing down how the game, process {GameId}, exited."),
            { } exit when (exit & 0x7f) == 0 => exit >> 8,
            { } signalled => 128 + (signalled & 0x7f),
        };
        return exitCode.Value;
    }

    /// <summary>The game's exit as a wait status, from strace's exit line for it.</summary>
    private int? StatusInTrace()
    {
        foreach (var line in File.ReadLines(trace.File))
        {
            if (ExitLine.Match(line) is { Success: true } exit && exit.Groups["process"].Value == $"{GameId}")
            {
                return exit.Groups["code"].Success
                    ? int.Parse(exit.Groups["code"].Value) << 8
                    : Array.IndexOf(Signals, exit.Groups["signal"].Value) is var index and >= 0
                        ? index + 1
                        : throw new PlayException($"The game was ended by SIG{exit.Groups["signal"].Value}.");
            }
        }

        return null;
    }

    /// <summary>
    /// The child of strace's that runs the executable. strace forks others to try what the kernel can do, and those go
    /// on running strace's own.
    /// </summary>
    private (int Id, long Started)? Child()
    {
        try
        {
            var id = Directory.GetDirectories($"/proc/{strace.Id}/task")
                .SelectMany(task => File.ReadAllText(Path.Combine(task, "children"))
                    .Split(' ', StringSplitOptions.RemoveEmptyEntries))
                .Select(int.Parse)
                .FirstOrDefault(child => Executable(child) is { } own && own != Executable(strace.Id));
            return id > 0 && Stat(id) is { } stat ? (id, stat.Started) : null;
        }
        catch (IOException)
        {
            return null;
        }

        static string? Executable(int process) => new FileInfo($"/proc/{process}/exe").LinkTarget;
    }

    /// <summary>The processes that strace traces now, and when each started.</summary>
    private List<(int Id, long Started)> Tracees()
    {
        var tracer = $"TracerPid:\t{strace.Id}";
        List<(int, long)> tracees = [];
        foreach (var folder in Directory.GetDirectories("/proc"))
        {
            if (int.TryParse(Path.GetFileName(folder), out var id) && Stat(id) is { } stat && IsTraced(folder))
            {
                tracees.Add((id, stat.Started));
            }
        }

        return tracees;

        bool IsTraced(string process)
        {
            try
            {
                return File.ReadLines(Path.Combine(process, "status")).Contains(tracer);
            }
            catch (IOException)
            {
                return false;
            }
        }
    }

    /// <summary>What the kernel shows of a process, or null if it has gone.</summary>
    private static (char State, int Threads, long Started, int WaitStatus)? Stat(int process)
    {
        try
        {
            // The name in brackets may hold spaces; the fields after it are numbered from 3.
            var stat = File.ReadAllText($"/proc/{process}/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            return (fields[0][0], int.Parse(fields[17]), long.Parse(fields[19]), int.Parse(fields[49]));
        }
        catch (IOException)
        {
            return null;
        }
    }
}
