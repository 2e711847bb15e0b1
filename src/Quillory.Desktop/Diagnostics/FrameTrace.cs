namespace Quillory.Desktop.Diagnostics;

/// <summary>For profiling: a line per drawn frame, with the milliseconds it took from its input to its swap.</summary>
internal sealed class FrameTrace(string file) : IDisposable
{
    private readonly StreamWriter writer = new(file) { AutoFlush = true };

    /// <summary>The file that the environment asks the trace to go to, or null.</summary>
    public static string? RequestedFile => Environment.GetEnvironmentVariable("QUILLORY_FRAME_TRACE");

    public void Record(TimeSpan frame) => writer.Write(FormattableString.Invariant($"{frame.TotalMilliseconds:0.000}\n"));

    public void Dispose() => writer.Dispose();
}
