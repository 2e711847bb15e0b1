namespace Solvane.Localization;

/// <summary>Values written in the player's language.</summary>
public static class LocalizedExtensions
{
    /// <summary>A remaining time such as "1h 5m" or "42s". It never reads less than one second.</summary>
    /// <param name="time">The time that remains.</param>
    /// <param name="showZeroes">Writes "5m 0s" rather than "5m".</param>
    /// <param name="forceSeconds">Keeps the seconds in times of an hour or more.</param>
    public static string ToReadableFormat(this TimeSpan time, bool showZeroes = false, bool forceSeconds = false) =>
        time switch
        {
            { TotalHours: >= 1 } when forceSeconds => $"{Hours(time)} {Minutes(time)} {Seconds(time.Seconds)}",
            { TotalHours: >= 1 } => $"{Hours(time)} {Minutes(time)}",
            { TotalMinutes: >= 1 } when showZeroes || time.Seconds != 0 => $"{Minutes(time)} {Seconds(time.Seconds)}",
            { TotalMinutes: >= 1 } => Minutes(time),
            _ => Seconds((int)double.Lerp(1, 60, Math.Max(time.TotalMinutes, 0))),
        };

    private static string Hours(TimeSpan time) => $"{(long)time.TotalHours}{L10n.Localize("timerHoursShort")}";

    private static string Minutes(TimeSpan time) => $"{time.Minutes}{L10n.Localize("timerMinutesShort")}";

    private static string Seconds(int seconds) => $"{seconds}{L10n.Localize("timerSecondsShort")}";
}
