using System.Runtime.Serialization;
using Solvane.Configs;

namespace Solvane.Monetization;

[AutoConfigurable]
public sealed class InterstitialConfig
{
    [ConfigJsonProperty(Key = "interstitial")]
    public GeneralInterstitialConfig General { get; set; } = new();
}

/// <summary>When an interstitial may be shown. Times are in seconds.</summary>
public sealed record GeneralInterstitialConfig
{
    public bool InterstitialsEnabled { get; init; } = true;

    /// <summary>The first level that may be followed by one.</summary>
    public int LevelToShowAd { get; init; }

    /// <summary>The least time since the latest ad attempt of any kind.</summary>
    public float GlobalTimeCapping { get; init; }

    public List<PlacementsCappingSetup> SpecificCappings { get; init; } = [];

    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        ConfigCheck.NotNegative(LevelToShowAd, "\"LevelToShowAd\"");
        ConfigCheck.NotNegative(GlobalTimeCapping, "\"GlobalTimeCapping\"");
        var placements = Enum.GetValues<AdPlacement>().Select(placement => placement.GetDescription()).ToList();
        foreach (var capping in SpecificCappings)
        {
            var group = string.Join(", ", capping.PlacementsGroup);
            ConfigCheck.NotNegative(capping.TimeCapping, $"The capping of {group}");
            capping.PlacementsGroup.ForEach(name => ConfigCheck.OneOf(name, placements, "The placement"));
        }
    }
}

/// <summary>An attempt at any placement of the group caps all of them for a time.</summary>
public sealed record PlacementsCappingSetup
{
    public List<string> PlacementsGroup { get; init; } = [];

    public float TimeCapping { get; init; }
}
