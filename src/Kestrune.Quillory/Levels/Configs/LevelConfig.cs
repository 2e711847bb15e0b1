namespace Kestrune.Quillory.Levels;

/// <summary>One level of the campaign. Its layout is the record with the same <see cref="LevelId"/>.</summary>
public sealed class LevelConfig
{
    public string LevelId { get; init; } = "";

    /// <summary>The area template that the level is played in, such as "Area_4x3".</summary>
    public string AreaId { get; init; } = "";

    public bool IsHardLabel { get; init; }
}
