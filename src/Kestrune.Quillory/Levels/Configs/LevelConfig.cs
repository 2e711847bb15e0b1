using System.Runtime.Serialization;
using Solvane.Configs;

namespace Kestrune.Quillory.Levels;

/// <summary>One level of the campaign. Its layout is the record with the same <see cref="LevelId"/>.</summary>
public sealed class LevelConfig
{
    public string LevelId { get; init; } = "";

    /// <summary>The area template that the level is played in, such as "Area_4x3".</summary>
    public string AreaId { get; init; } = "";

    public bool IsHardLabel { get; init; }

    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        ConfigCheck.That(LevelId != "", "A level needs a \"LevelId\".");
        ConfigCheck.OneOf(AreaId, LevelAreas.All().Select(area => area.Name), $"The area of level {LevelId}");
    }
}
