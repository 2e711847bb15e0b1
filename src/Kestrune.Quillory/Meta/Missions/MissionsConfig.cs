using System.Runtime.Serialization;
using Solvane.Configs;

namespace Kestrune.Quillory.Meta;

/// <summary>The missions that can be drawn, and the level from which they are.</summary>
[AutoConfigurable]
public sealed class MissionsConfig
{
    [ConfigJsonProperty(Key = "mission_", IsMultiConfig = true)]
    public MissionConfigData[] Missions { get; set; } = [];

    [ConfigJsonProperty(Key = "missions_general")]
    public MissionsGeneralConfig MissionsGeneralConfig { get; set; } = new();

    public MissionConfigData? GetMissionByID(string id) => Array.Find(Missions, mission => mission.ID == id);
}

/// <summary>What holds for all missions.</summary>
public sealed record MissionsGeneralConfig
{
    public int UnlockLevel { get; init; }

    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        ConfigCheck.NotNegative(UnlockLevel, "\"UnlockLevel\"");
    }
}

/// <summary>One mission that can be drawn.</summary>
public sealed record MissionConfigData
{
    public string ID { get; init; } = "";

    /// <summary>The progress that completes it.</summary>
    public int Value { get; init; }

    public MissionType Type { get; init; }

    /// <summary>It is drawn only above this level number.</summary>
    public int MinLevelRequired { get; init; }

    public MissionLevel Level { get; init; }

    public bool Resetable { get; init; }

    /// <summary>A key of the translation table, whose text gets the target as its argument.</summary>
    public string Description { get; init; } = "";

    public MissionRewardData RewardData { get; init; } = new();

    public MissionAdditionalOptions AdditionalOption { get; init; }

    /// <summary>A reward of an unknown currency could never be collected, and would hold its slot for good.</summary>
    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        ConfigCheck.That(Value > 0, $"Mission {ID} needs a target above zero.");
        ConfigCheck.Currency(RewardData.CurrencyName, $"the reward of mission {ID}");
        ConfigCheck.NotNegative(RewardData.Amount, $"The reward of mission {ID}");
    }
}

/// <summary>An amount of the currency of that name.</summary>
public sealed record MissionRewardData
{
    public string CurrencyName { get; init; } = "";

    public int Amount { get; init; }
}
