namespace Kestrune.Quillory.Levels;

/// <summary>An area for every grid of three to six columns by two to five rows.</summary>
internal static class LevelAreas
{
    [Template(PrefabLevelBuilder.PrefabLevelAreasDirectory)]
    internal static IEnumerable<Template> All() =>
        from columns in Enumerable.Range(3, 4)
        from rows in Enumerable.Range(2, 4)
        let id = $"Area_{columns}x{rows}"
        select new Template<PrefabLevelArea>(id, () => new PrefabLevelArea { AreaId = id }.Stretched());
}
