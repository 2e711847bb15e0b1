/*
 * Elapsed counts from this object's creation on the Stopwatch, so setting the machine's calendar
 * moves UtcNow but not Elapsed.
 */
using System.Diagnostics;

namespace Solvane.Engine.Timing;

/// <summary>The machine's own time.</summary>
public sealed class SystemClock : IClock
{
    private readonly long start = Stopwatch.GetTimestamp();

    public TimeSpan Elapsed => Stopwatch.GetElapsedTime(start);

    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo Zone => TimeZoneInfo.Local;
}
