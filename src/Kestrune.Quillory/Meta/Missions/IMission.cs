namespace Kestrune.Quillory.Meta;

/// <summary>A task that counts one kind of event up to a target, and then waits to be collected.</summary>
public interface IMission
{
    /// <summary>The progress. The step that completes the mission may take it past the target.</summary>
    int Value { get; }

    bool IsCompleted { get; }

    bool Enabled { get; set; }

    bool Resetable { get; }

    MissionConfigData Data { get; }

    /// <summary>Raised after every step of progress.</summary>
    Signal OnUpdate { get; }

    /// <summary>Stops counting for good.</summary>
    void Unsubscribe();

    /// <summary>Takes the progress from a saved row, and keeps that row up to date from then on.</summary>
    void SetMissionSave(SingleMissionSaveData save);
}
