namespace Kestrune.Quillory.Tutorials;

/// <summary>The tutorials, as the rest of the game sees them.</summary>
public interface ITutorialManager
{
    /// <summary>The live records, one for each step that was ever armed. The tutorial window keeps them.</summary>
    List<TutorialSaveData> TutorialsData { get; set; }

    /// <summary>At least one step is running. Setting it tells nobody.</summary>
    bool IsTutorialsActive { get; set; }

    /// <summary>Raised when the first step starts, and when the last running one ends.</summary>
    Signal<bool> OnTutorialsActiveChanged { get; }

    /// <summary>The step that last started or ended; none before the first.</summary>
    string? ActiveTutorialName { get; }

    /// <summary>Has the tutorial window arm every unfinished step. Called once, when the game scene is up.</summary>
    void Init();
}
