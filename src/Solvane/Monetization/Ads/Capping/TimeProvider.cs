namespace Solvane.Monetization;

/// <summary>The clock that capping goes by.</summary>
public interface ITimeProvider
{
    /// <summary>In UTC.</summary>
    DateTime CurrentTime { get; }
}

internal sealed class TimeProvider : ITimeProvider
{
    public DateTime CurrentTime => WallClock.UtcNow;
}
