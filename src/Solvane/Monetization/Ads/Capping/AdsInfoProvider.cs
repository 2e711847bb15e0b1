/*
 * Keeps the ad attempts of the current run in memory and answers when the latest one ended,
 * overall or at one placement. RegisterAdWatch puts each attempt at the front of the list, so the
 * first match from the front is the latest, and the time queries rest on that order.
 */
namespace Solvane.Monetization;

/// <summary>The latest ad attempts of this run. What never happened, happened in the year 1.</summary>
public interface IAdsInfoProvider
{
    DateTime LastAdWatchTime();

    DateTime LastAdWatchTime(string placement);

    TimeSpan TimeSinceLastAdWatched();

    TimeSpan TimeSinceLastAdWatched(string placement);

    void RegisterAdWatch(string placement, AdWatchResult result);
}

/// <summary>One attempt, with the UTC time at which it ended.</summary>
public sealed record AdInfo(string Placement, DateTime WatchTime, AdWatchResult WatchResult);

/// <inheritdoc cref="IAdsInfoProvider"/>
public sealed class AdsInfoProvider : IAdsInfoProvider
{
    private const int Capacity = 32;

    private List<AdInfo> newestFirst = [];

    [Inject] public ITimeProvider TimeProvider { get; init; } = null!;

    public DateTime LastAdWatchTime() => TimeOf(newestFirst.FirstOrDefault());

    public DateTime LastAdWatchTime(string placement) => TimeOf(newestFirst.Find(info => info.Placement == placement));

    /// <summary>
    /// With no attempt on record the difference comes to some two thousand years, longer than any
    /// practical capping.
    /// </summary>
    public TimeSpan TimeSinceLastAdWatched() => TimeProvider.CurrentTime - LastAdWatchTime();

    public TimeSpan TimeSinceLastAdWatched(string placement) => TimeProvider.CurrentTime - LastAdWatchTime(placement);

    /// <summary>
    /// Builds a new list from this attempt and at most 31 older ones, so the 33rd attempt drops the
    /// first. The result is stored but plays no part in the time queries.
    /// </summary>
    public void RegisterAdWatch(string placement, AdWatchResult result) =>
        newestFirst = [new AdInfo(placement, TimeProvider.CurrentTime, result), .. newestFirst.Take(Capacity - 1)];

    private static DateTime TimeOf(AdInfo? info) => info?.WatchTime ?? DateTime.MinValue;
}
