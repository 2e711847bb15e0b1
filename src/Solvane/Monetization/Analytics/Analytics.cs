/*
 * Fans each event out to the registered platforms. The untagged methods pass a null tag to their
 * tagged twins, and these wrap the platform call in a delegate for Send, which alone loops over
 * the platforms, chooses them by tag and guards each call. Platforms join through
 * RegisterPlatform, and an event reaches just those that are in the list when it is sent.
 */
using Solvane.App;

namespace Solvane.Monetization;

/// <summary>Hands events to the platforms in the order they registered. A failing one stops no other.</summary>
public sealed class Analytics : IAnalytics, IAnalyticsPlatformRegistry
{
    private readonly List<IAnalyticsPlatform> platforms = [];

    public void RegisterPlatform(IAnalyticsPlatform platform)
    {
        // In a test lab the list stays empty, so events go nowhere and each one logs the warning
        // in Send.
        if (!TestLabDetector.IsRunningInTestLab)
        {
            platforms.Add(platform);
        }
    }

    public void TrackGameEvent(string name) => TrackGameEventWithTag(null, name);

    public void TrackGameEvent(string name, string parameter, int value) =>
        TrackGameEventWithTag(null, name, parameter, value);

    public void TrackGameEvent(string name, string parameter, string value) =>
        TrackGameEventWithTag(null, name, parameter, value);

    public void TrackGameEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        TrackGameEventWithTag(null, name, parameters);

    public void TrackBusinessEvent(BusinessEvent purchase) => TrackBusinessEventWithTag(null, purchase);

    public void TrackGameEventWithTag(string? tag, string name) => Send(tag, platform => platform.TrackGameEvent(name));

    public void TrackGameEventWithTag(string? tag, string name, string parameter, int value) =>
        Send(tag, platform => platform.TrackGameEvent(name, parameter, value));

    public void TrackGameEventWithTag(string? tag, string name, string parameter, string value) =>
        Send(tag, platform => platform.TrackGameEvent(name, parameter, value));

    public void TrackGameEventWithTag(string? tag, string name, IReadOnlyDictionary<string, object> parameters) =>
        Send(tag, platform => platform.TrackGameEvent(name, parameters));

    public void TrackBusinessEventWithTag(string? tag, BusinessEvent purchase) =>
        Send(tag, platform => platform.TrackBusinessEvent(purchase));

    private void Send(string? tag, Action<IAnalyticsPlatform> track)
    {
        // The warning does not end the method; the loop below then has nothing to do.
        if (platforms.Count == 0)
        {
            Log.Warning("No analytics platforms connected");
        }

        foreach (var platform in platforms)
        {
            // A null tag picks every platform. With the tag "social", a platform tagged "social"
            // or "DebugLog" gets the event, and one tagged just "analytics" does not. The
            // comparison is case-sensitive.
            if (tag is null || platform.Tags.Contains(tag) || platform.Tags.Contains(AnalyticsTags.DebugLog))
            {
                Log.Guard(platform, track);
            }
        }
    }
}
