namespace Kestrune.Quillory.Meta;

/// <summary>The player's current missions.</summary>
public interface IMissionsProvider
{
    /// <summary>One per slot, in the order they were drawn. A slot for which nothing can be drawn has none.</summary>
    IReadOnlyList<IMission> AvailableMissions { get; }

    Signal<IMission> OnMissionCreated { get; }

    /// <summary>Whether the player has reached the level that unlocks missions.</summary>
    bool Available { get; }

    /// <summary>How many missions were ever drawn.</summary>
    int MissionCounter { get; }

    /// <summary>Restores the saved missions and fills the empty slots; once, after the save was applied.</summary>
    void Init();

    /// <summary>Pays for a current mission that is completed and draws its successor; ignores any other.</summary>
    void CompleteMission(IMission mission);
}
