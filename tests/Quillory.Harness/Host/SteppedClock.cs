namespace Quillory.Harness;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class SteppedClock(DateTime utcStart, TimeZoneInfo zone) : IClock
{
    public static readonly TimeSpan FrameLength = TimeSpan.FromTicks(166_667);

    public TimeSpan Elapsed { get; private set; }

    /// <summary>Setting it is the player changing the date: real time does not notice.</summary>
    public DateTime UtcNow { get; set; } = utcStart;

    public TimeZoneInfo Zone { get; set; } = zone;

    public void Advance(TimeSpan time)
    {
        Elapsed += time;
        UtcNow += time;
    }
}
