namespace Quillory.Harness;

/// <summary>How the real executable is started.</summary>
public sealed record RealSetup(string DataFolder)
{
    public string Executable { get; init; } = RealGame.PublishedExecutable;

    /// <summary>What follows <c>--data-dir</c>.</summary>
    public IReadOnlyList<string> Arguments { get; init; } = [];

    public Dictionary<string, string> Environment { get; init; } = [];
}
