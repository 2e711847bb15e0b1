using Newtonsoft.Json;
using Solvane.Persistence;

namespace Kestrune.Quillory.Meta;

/// <summary>The missions that were drawn and not yet collected, in the order they were drawn.</summary>
[SaveComponent("missions")]
public sealed record MissionsSaveData : ISaveComponent
{
    [JsonProperty("missions")]
    public List<SingleMissionSaveData> Missions { get; init => field = value ?? []; } = [];

    /// <summary>How many missions were ever drawn.</summary>
    public int MissionCounter { get; set; }
}

/// <summary>The saved state of one mission.</summary>
public sealed record SingleMissionSaveData
{
    public int Value { get; set; }

    public string ID { get; init; } = "";

    public MissionLevel Level { get; init; }

    /// <summary>What was promised at the draw, and is paid whatever the configuration says now.</summary>
    public MissionRewardData Rewards { get; init; } = new();
}
