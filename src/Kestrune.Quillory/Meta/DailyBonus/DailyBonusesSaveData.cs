using Solvane.Persistence;

namespace Kestrune.Quillory.Meta;

/// <summary>When the daily bonus was collected, oldest first.</summary>
[SaveComponent("DailyBonusesSaveData")]
public sealed class DailyBonusesSaveData : ISaveComponent
{
    public List<DateTime> CollectionsTime { get; init; } = [];

    /// <summary>The zero date if there was none.</summary>
    public DateTime GetLastCollectionTime() => CollectionsTime.LastOrDefault();
}
