using Solvane.Persistence;

namespace Kestrune.Quillory.Meta;

/// <summary>The live records of the achievements, which their models change in place.</summary>
public interface IAchievementsSave
{
    OrderedDictionary<string, AchievementSaveData> AchievementsSaves { get; }

    /// <summary>Asks for a save now; progress alone waits for the next one.</summary>
    void MakeSave();
}

/// <inheritdoc cref="IAchievementsSave"/>
public sealed class AchievementsSave : SaveableComponent<AchievementsSaveData>, IAchievementsSave
{
    public OrderedDictionary<string, AchievementSaveData> AchievementsSaves { get; } = [];

    public void MakeSave() => ScheduleSave();

    public override AchievementsSaveData Serialize() =>
        new() { AchievementSaves = [.. AchievementsSaves.Values.Select(record => record with { })] };

    /// <summary>Never replaces a record, since a model may hold it.</summary>
    public override void Deserialize(AchievementsSaveData save, DateTime saveTime)
    {
        if (save.AchievementSaves is { } records && records.Count != AchievementsSaves.Count)
        {
            records.ForEach(record => AchievementsSaves.TryAdd(record.ID, record));
        }
    }
}

/// <summary>The saved records, among them those that the configuration no longer knows.</summary>
[SaveComponent("achievements")]
public sealed class AchievementsSaveData : ISaveComponent
{
    public List<AchievementSaveData>? AchievementSaves { get; init; } = [];
}

/// <summary>The saved state of one achievement.</summary>
public sealed record AchievementSaveData
{
    public string ID { get; init; } = "";

    public int SavedValue { get; set; }

    public bool HasCollected { get; set; }
}
