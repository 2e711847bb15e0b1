using System.Runtime.Serialization;
using Solvane.Configs;

namespace Kestrune.Quillory.Levels;

/// <summary>The pauses around a level, in seconds, and when the next level's goal window opens by itself.</summary>
public sealed class LevelSettings
{
    public float LevelLoadingDelay { get; init; }

    public float LevelFailDelay { get; init; }

    public bool OpenLevelGoalOnLevelComplete { get; init; }

    public int LevelGoalAutoOpenMaxLevel { get; init; }

    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        ConfigCheck.NotNegative(LevelLoadingDelay, "\"LevelLoadingDelay\"");
        ConfigCheck.NotNegative(LevelFailDelay, "\"LevelFailDelay\"");
    }
}
