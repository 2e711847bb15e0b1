namespace Quillory.Harness;

/// <summary>How the real executable is started.</summary>
public sealed record RealSetup(string DataFolder)
{
    public string Executable { get; init; } = RealGame.PublishedExecutable;

    /// <summary>What follows <c>--data-dir</c>.</summary>
    public IReadOnlyList<string> Arguments { get; init; } = [];

    public Dictionary<string, string> Environment { get; init; } = [];

    /// <summary>Runs the executable under strace, which writes down calls of some kinds.</summary>
    public CallTrace? Trace { get; init; }
}

/// <summary>The system calls to trace, and the file that strace writes them to.</summary>
public sealed record CallTrace(string File, params IReadOnlyList<string> Calls);
