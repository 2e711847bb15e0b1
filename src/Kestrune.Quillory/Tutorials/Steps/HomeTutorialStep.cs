using Kestrune.Quillory.Play;
using Solvane.Ui;

namespace Kestrune.Quillory.Tutorials;

/// <summary>A step on the home screen. It fails when the player enters a level.</summary>
public abstract class HomeTutorialStep(string stepName) : TutorialStep(stepName)
{
    /// <summary>How long a player who has just come home is left to look around.</summary>
    protected const float ArrivalSeconds = 0.5f;

    [Inject] public UiBuilder UiBuilder { get; init; } = null!;

    /// <summary>
    /// A step counts as running a frame after its trigger, which is too late to keep the goal window shut.
    /// </summary>
    public override void StartTutorial()
    {
        UiBuilder.CurrentWindows.OfType<LevelGoalWindow>().FirstOrDefault()?.Close();
        base.StartTutorial();
    }
}
