namespace Solvane.Monetization;

/// <summary>Sends an event to every platform, or to those that carry a tag of <see cref="AnalyticsTags"/>.</summary>
public interface IAnalytics
{
    void TrackGameEvent(string name);

    void TrackGameEvent(string name, string parameter, int value);

    void TrackGameEvent(string name, string parameter, string value);

    void TrackGameEvent(string name, IReadOnlyDictionary<string, object> parameters);

    void TrackBusinessEvent(BusinessEvent purchase);

    void TrackGameEventWithTag(string tag, string name);

    void TrackGameEventWithTag(string tag, string name, string parameter, int value);

    void TrackGameEventWithTag(string tag, string name, string parameter, string value);

    void TrackGameEventWithTag(string tag, string name, IReadOnlyDictionary<string, object> parameters);

    void TrackBusinessEventWithTag(string tag, BusinessEvent purchase);
}

/// <summary>The main tag of each platform.</summary>
public static class AnalyticsTags
{
    public const string Analytics = "analytics";
    public const string Attribution = "attribution";
    public const string Social = "social";

    /// <summary>A platform with this tag receives every event.</summary>
    public const string DebugLog = "DebugLog";
}
