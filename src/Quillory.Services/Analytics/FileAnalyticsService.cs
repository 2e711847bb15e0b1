/*
 * Turns each analytics event and user property into one entry of an EventFile, which batches the
 * writing.
 */
using Solvane.Monetization;

namespace Quillory.Services.Analytics;

/// <summary>An analytics service that keeps its events on this machine.</summary>
public sealed class FileAnalyticsService : IAnalyticsService
{
    public const string FileName = "events";

    private readonly EventFile file = new(FileName);

    public PredefinedNames Names { get; } =
        new("AppOpened", "CampaignDetails", "value", "currency", "campaign", "source");

    public void LogEvent(string name, params IEnumerable<AnalyticsParameter> parameters) =>
        file.Append(name, parameters.Select(parameter => (parameter.Name, parameter.Value)));

    /// <summary>
    /// A property is stored as an event whose one parameter is the property itself: ("level", "5")
    /// gives "parameters":{"level":"5"}.
    /// </summary>
    public void SetUserProperty(string name, string value) => file.Append("UserProperty", (name, value));
}
