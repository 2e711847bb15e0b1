using Newtonsoft.Json.Linq;
using Quillory.Services.Analytics;

namespace Quillory.Harness;

// The events of all runs on the data folder, read back from the files. Reading plays the second they may take.
public sealed partial class Game
{
    /// <summary>The analytics service's events in order: all, or those of the given names.</summary>
    public IReadOnlyList<TrackedEvent> AnalyticsEvents(params string[] names) =>
        ReadEvents(FileAnalyticsService.FileName, names);

    public IReadOnlyList<TrackedEvent> AttributionEvents(params string[] names) =>
        ReadEvents(FileAttributionService.FileName, names);

    public IReadOnlyList<TrackedEvent> SocialEvents(params string[] names) =>
        ReadEvents(FileSocialEventsService.FileName, names);

    private List<TrackedEvent> ReadEvents(string fileName, string[] names)
    {
        if (engine is not null)
        {
            Wait(1);
            Workers.WaitUntilIdle();
        }

        var path = Path.Combine(DataFolder, EventFile.Folder, $"{fileName}.jsonl");
        return
        [
            .. new[] { EventFile.OlderPathOf(path), path }.Where(File.Exists).SelectMany(File.ReadLines)
                .Select(JObject.Parse)
                .Select(line => new TrackedEvent((string)line["event"]!, (JObject)line["parameters"]!))
                .Where(tracked => names.Length == 0 || names.Contains(tracked.Name)),
        ];
    }
}
