namespace Solvane.Engine.Timing;

/// <summary>The calendar and the player's time zone. Local times are of the kind Unspecified.</summary>
public static class WallClock
{
    public static DateTime UtcNow => Time.Clock.UtcNow;

    public static DateTime Now => ToLocal(UtcNow);

    public static TimeZoneInfo Zone => Time.Clock.Zone;

    public static DateTime ToLocal(DateTime utc) =>
        DateTime.SpecifyKind(utc + Zone.GetUtcOffset(DateTime.SpecifyKind(utc, DateTimeKind.Utc)), default);

    /// <summary>A local time that a clock change skips or repeats is read as standard time.</summary>
    public static DateTime ToUtc(DateTime local) =>
        DateTime.SpecifyKind(local - Zone.GetUtcOffset(DateTime.SpecifyKind(local, default)), DateTimeKind.Utc);
}
