using Newtonsoft.Json;
using Solvane.Persistence;

namespace Kestrune.Quillory.Meta;

/// <summary>When (UTC) the chest and the ad last paid, and how far the ladder was climbed.</summary>
[SaveComponent("daily_reward")]
public sealed record DailyRewardSave : ISaveComponent
{
    [JsonProperty("lastTimeCollect")]
    public DateTime LastTimeCollect { get; init; }

    [JsonProperty("collectionsInOneDay")]
    public int CollectionsInOneDay { get; init; }

    [JsonProperty("lastTimeRewardForAdCollect")]
    public DateTime LastTimeRewardForAdCollect { get; init; }
}
