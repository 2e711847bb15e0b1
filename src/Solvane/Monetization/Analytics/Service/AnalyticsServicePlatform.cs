namespace Solvane.Monetization;

/// <summary>Sends game events to the analytics service: numbers as numbers, everything else as text.</summary>
public sealed class AnalyticsServicePlatform(IAnalyticsService service) : IAnalyticsPlatform
{
    public IReadOnlyList<string> Tags { get; } = [AnalyticsTags.Analytics, "an"];

    public void TrackGameEvent(string name, IReadOnlyDictionary<string, object> parameters) =>
        service.LogEvent(name, [.. parameters.Select(entry => Convert(entry.Key, entry.Value))]);

    public void TrackBusinessEvent(BusinessEvent purchase)
    {
        // Purchases are reported by the attribution and social platforms.
    }

    private static AnalyticsParameter Convert(string name, object value) => value switch
    {
        long number => new(name, number),
        int number => new(name, number),
        decimal number => new(name, (double)number),
        double number => new(name, number),
        float number => new(name, number),
        null => throw new ArgumentException($"The parameter \"{name}\" has no value."),
        _ => new(name, $"{value}"),
    };
}
