namespace Solvane.Engine.Timing;

/// <summary>The calendar and the player's time zone. Local times are of the kind Unspecified.</summary>
public static class WallClock
{
    public static DateTime UtcNow => Time.Clock.UtcNow;

    public static DateTime Now => ToLocal(UtcNow);

    public static TimeZoneInfo Zone => Time.Clock.Zone;

    public static DateTime ToLocal(DateTime utc) =>
        Shift(utc, Zone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)), DateTimeKind.Unspecified);

    /// <summary>A local time that a clock change skips or repeats is read as standard time.</summary>
    public static DateTime ToUtc(DateTime local) =>
        Shift(local, -Zone.GetUtcOffset(DateTime.SpecifyKind(local, default)), DateTimeKind.Utc);

    /// <summary>Stops at the ends of the calendar, where a date that was never set lies.</summary>
    private static DateTime Shift(DateTime time, TimeSpan offset, DateTimeKind kind) =>
        new(Math.Clamp(time.Ticks + offset.Ticks, 0, DateTime.MaxValue.Ticks), kind);
}
