/*
 * Gathers the campaign's configuration sections, each filled from the JSON key named in its
 * attribute.
 */
using Solvane.Configs;

namespace Kestrune.Quillory.Levels;

/// <summary>The configuration of the campaign: its levels, their order, their prices and their rewards.</summary>
[AutoConfigurable]
public sealed class LevelBasedConfigs : IPostProcessable
{
    /// <summary>
    /// IsMultiConfig lets this one key fill an array of levels, while the other keys fill one
    /// object each.
    /// </summary>
    [ConfigJsonProperty(Key = "level_", IsMultiConfig = true)]
    public LevelConfig[] LevelConfigs { get; set; } = [];

    /// <summary>
    /// Null until the configuration is loaded, despite the non-nullable type; the same holds for
    /// the sections below.
    /// </summary>
    [ConfigJsonProperty(Key = "levels_order")]
    public StraightLevelsOrder LevelsOrder { get; set; } = null!;

    [ConfigJsonProperty(Key = "levels_settings")]
    public LevelSettings LevelSettings { get; set; } = null!;

    [ConfigJsonProperty(Key = "levels_entry_pricing")]
    public LevelsPricingConfig LevelsPricing { get; set; } = null!;

    [ConfigJsonProperty(Key = "levels_rewarding")]
    public LevelsRewardingConfig LevelsRewarding { get; set; } = null!;

    /// <summary>
    /// Stays false until PostProcess runs, so it tells readers whether the sections can be used.
    /// </summary>
    public bool IsReady { get; private set; }

    public void PostProcess() => IsReady = true;
}
