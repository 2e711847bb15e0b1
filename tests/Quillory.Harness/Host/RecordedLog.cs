/*
 * Collects the log in a bounded queue and, apart from it, the faults that no expectation covers.
 * Game.Frames calls ThrowOnUnexpectedError after each tick, so a fault stops the run near its
 * cause, and Game.Dispose also looks for expected errors that never came. Methods that change the
 * lists hold the lock on the queue.
 */
using Solvane.Localization;

namespace Quillory.Harness;

/// <summary>Keeps what the game logs. An error or an untranslated key fails the run unless a test takes it.</summary>
public sealed class RecordedLog : ILogSink
{
    private const int MostLines = 20_000;

    private readonly Queue<(LogLevel Level, string Message)> lines = [];
    private readonly List<string> errors = [];
    private readonly List<string> expected = [];

    /// <summary>The latest lines, with their markup.</summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get
        {
            lock (lines)
            {
                return [.. lines];
            }
        }
    }

    public void Write(LogLevel level, string message)
    {
        lock (lines)
        {
            lines.Enqueue((level, message));
            if (lines.Count > MostLines)
            {
                lines.Dequeue();
            }

            // A missing translation counts as a fault whatever its level.
            var isFault = level == LogLevel.Error
                || message.StartsWith(L10n.MissingKeyWarning, StringComparison.Ordinal);
            if (isFault && !expected.Any(message.Contains))
            {
                errors.Add(message);
            }
        }
    }

    /// <summary>Lets errors that contain a text pass from now on; the run fails if none comes.</summary>
    public void ExpectError(string text)
    {
        lock (lines)
        {
            expected.Add(text);
            // Takes back faults logged before the expectation was set, so the order of the two
            // does not matter.
            errors.RemoveAll(error => error.Contains(text));
        }
    }

    public bool Contains(string text, LogLevel? level = null) =>
        Lines.Any(line => line.Message.Contains(text) && (level is null || line.Level == level));

    /// <summary>
    /// Drops the lines and their buffer, so that MeasureHeap does not count them; faults and
    /// expectations stay.
    /// </summary>
    internal void Clear()
    {
        lock (lines)
        {
            lines.Clear();
            lines.TrimExcess();
        }
    }

    internal void ThrowOnUnexpectedError()
    {
        lock (lines)
        {
            if (errors.Count > 0)
            {
                var report = string.Join('\n', errors.Take(3));
                // Emptied before the throw, so that Dispose does not report the same faults again.
                errors.Clear();
                throw new PlayException($"The game logged an error:\n{report}");
            }
        }
    }

    internal void ThrowOnMissingError()
    {
        // Warnings count too, since a missing translation can be expected as well.
        if (expected.Find(text => !Contains(text, LogLevel.Error) && !Contains(text, LogLevel.Warning)) is { } missing)
        {
            throw new PlayException($"The expected error \"{missing}\" was not logged.");
        }
    }
}
