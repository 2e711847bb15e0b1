namespace Solvane.Monetization;

/// <summary>An outside service that logs named events with typed parameters and keeps user properties.</summary>
public interface IAnalyticsService
{
    PredefinedNames Names { get; }

    void LogEvent(string name, params IEnumerable<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}

/// <summary>What a service calls the two events and the four parameters that it knows by itself.</summary>
public sealed record PredefinedNames(
    string AppOpenEvent, string CampaignDetailsEvent, string Value, string Currency, string Campaign, string Source);

/// <summary>A named integer, double or text.</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public string Name { get; }

    public object Value { get; }
}
