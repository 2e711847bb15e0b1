namespace Kestrune.Quillory.Levels;

/// <summary>The root of an area template: the table that a level is played on.</summary>
public class PrefabLevelArea : Component
{
    /// <summary>Also the last part of the template's path, by which the builder finds it.</summary>
    public string AreaId { get; init; } = "Area_";
}
