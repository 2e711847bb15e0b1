using Kestrune.Quillory.Meta;

namespace Kestrune.Quillory.Tutorials;

/// <summary>A step that leads the player to a panel of the home screen.</summary>
public abstract class HomeTabTutorial(string stepName, HomePanel panel, Sprite icon) : HomeTutorialStep(stepName)
{
    protected override async Task Perform()
    {
        await Stage.Pause(ArrivalSeconds);
        var banner = Stage.Show(TutorialBanner.Saying($"tutorial{StepName}", icon).AboveBar());

        // The upper edge, so that the hand leaves the tab's icon in sight.
        var usual = Stage.Hand.NormalizedPosition;
        Stage.Hand.NormalizedPosition = new Vector2(0.5f, 0.85f);
        await GuidePress($"{panel}Tab");
        (Stage.Hand.NormalizedPosition, banner.Node.Active) = (usual, false);
    }
}
