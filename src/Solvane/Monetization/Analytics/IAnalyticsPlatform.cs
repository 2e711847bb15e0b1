namespace Solvane.Monetization;

/// <summary>One back end. Unless it says otherwise, the short forms of an event go the way of the long one.</summary>
public interface IAnalyticsPlatform
{
    IReadOnlyList<string> Tags { get; }

    void TrackGameEvent(string name) => TrackGameEvent(name, new Dictionary<string, object>());

    void TrackGameEvent(string name, string parameter, int value) =>
        TrackGameEvent(name, new Dictionary<string, object> { [parameter] = value });

    void TrackGameEvent(string name, string parameter, string value) =>
        TrackGameEvent(name, new Dictionary<string, object> { [parameter] = value });

    void TrackGameEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void TrackBusinessEvent(BusinessEvent purchase);
}

public interface IAnalyticsPlatformRegistry
{
    /// <summary>Call on the main thread. Events that were sent before do not reach the platform.</summary>
    void RegisterPlatform(IAnalyticsPlatform platform);
}
