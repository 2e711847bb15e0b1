namespace Solvane.Persistence;

/// <summary>Asks for a save at the end of this frame.</summary>
public sealed class SaveRequested : Signal;

/// <summary>A save was created and is to be written.</summary>
public sealed class SaveReady : Signal<SaveData>;

/// <summary>Adds or removes one block on saving. Blocks count: two of a kind need two removals.</summary>
public sealed class ChangeSaveBehaviour : Signal<SaveBehaviour, SaveBlockingContext>;

/// <summary>Whether a block is added or removed.</summary>
public enum SaveBehaviour
{
    SaveDisabled,
    SaveEnabled,
}

/// <summary>Why saving is blocked.</summary>
public enum SaveBlockingContext
{
    Initial,
    Tutorial,
    Reloading,
}
