/*
 * Guides two presses, PlayButton at home and StartButton in the goal window, with a banner for
 * each. The isAtGoal flag divides the two halves: once it is set, the goal window no longer
 * interrupts the step, and leaving the screen is no longer passed to the base class.
 */
using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Play;
using Solvane.Ui;

namespace Kestrune.Quillory.Tutorials;

/// <summary>Walks a player who is at home on level 1 through the goal window into the level.</summary>
public sealed class FirstEntryTutorial() : HomeTutorialStep("FirstEntry")
{
    private bool isAtGoal;

    public override TutorialStepStarter Starter => new FirstEntryTutorialStarter();

    protected override async Task Perform()
    {
        var welcomeImage = Stage.Show(TutorialBanner.Saying("tutorialWelcome", Art.Quill).Anchored(Anchor.Center));
        await GuidePress("PlayButton");
        welcomeImage.Node.Active = false;

        // Set before the second press is guided, because that press may leave the screen before
        // GuidePress returns.
        isAtGoal = true;
        var goalBanner = Stage.Show(TutorialBanner.Saying("tutorialStart", Art.GoalCards));
        await GuidePress("StartButton");
        await goalBanner.Dismiss(0.2f);
    }

    /// <summary>
    /// Only narrows the base rule: any other window is still judged by it, and so is the goal
    /// window until isAtGoal is set.
    /// </summary>
    protected override bool GivesWayTo(Window window) =>
        base.GivesWayTo(window) && !(isAtGoal && window is LevelGoalWindow);

    /// <summary>From the goal window, leaving is what the step asks for.</summary>
    protected override void OnScreenLeft()
    {
        if (!isAtGoal)
        {
            base.OnScreenLeft();
        }
    }
}

internal sealed class FirstEntryTutorialStarter : LevelGatedStarter
{
    [Inject] public HomeViewTutorialRequest HomeViewTutorialRequest { get; init; } = null!;

    protected override int StartLevel => 1;

    protected override bool Declines => true;

    protected override IEnumerable<Signal> Triggers => [HomeViewTutorialRequest];
}
