/*
 * Supplies the configured level at which each booster and the daily bonus first appears, which
 * boosters read through Booster.Appearance, and checks the values after deserialization.
 */
using System.Runtime.Serialization;
using Solvane.Configs;

namespace Kestrune.Quillory.Boosters;

/// <summary>Says when the player first meets each feature.</summary>
[AutoConfigurable]
public sealed class FeatureAppearanceConfigProvider
{
    [ConfigJsonProperty(Key = "feature_appearance_time")]
    public FeaturesAppearanceTimeConfig AppearanceTimeConfig { get; set; } = new();
}

/// <summary>The first level of each booster and of the daily bonus.</summary>
public sealed class FeaturesAppearanceTimeConfig
{
    public int UndoAppearanceLevel { get; init; }

    public int ShuffleAppearanceLevel { get; init; }

    public int AddCardsAppearanceLevel { get; init; }

    public int JokerAppearanceLevel { get; init; }

    public int WindAppearanceLevel { get; init; }

    public int RollRestAppearanceLevel { get; init; }

    public int DailyBonusAppearanceLevel { get; init; }

    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        // Reflection covers each public property, so a new level is checked without a change here.
        // The cast needs them all to be int. A level left out of the configuration stays 0, which
        // is not negative.
        foreach (var property in GetType().GetProperties())
        {
            ConfigCheck.NotNegative((int)property.GetValue(this)!, $"\"{property.Name}\"");
        }
    }
}
