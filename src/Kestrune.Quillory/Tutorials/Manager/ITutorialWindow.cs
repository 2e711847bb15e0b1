namespace Kestrune.Quillory.Tutorials;

/// <summary>The component of the game scene that does the tutorials' work.</summary>
public interface ITutorialWindow
{
    /// <summary>A step started, completed or failed: how many are running now, and its name.</summary>
    Signal<int, string> ActiveTutorialsAmountChanged { get; }

    /// <summary>Creates a starter for every unfinished step.</summary>
    void InitStarters();

    /// <summary>Arms the starters.</summary>
    void AwakeStepsStarters();
}
