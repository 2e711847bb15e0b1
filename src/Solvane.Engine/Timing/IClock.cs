namespace Solvane.Engine.Timing;

/// <summary>The host's notion of time. Readable from any thread.</summary>
public interface IClock
{
    /// <summary>Real time since an arbitrary start; it never goes back.</summary>
    TimeSpan Elapsed { get; }

    /// <summary>The calendar, which the player can set forward and back.</summary>
    DateTime UtcNow { get; }

    TimeZoneInfo Zone { get; }
}
