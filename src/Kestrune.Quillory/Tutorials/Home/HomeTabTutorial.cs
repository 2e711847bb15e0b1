using Kestrune.Quillory.Meta;

namespace Kestrune.Quillory.Tutorials;

/// <summary>A step that leads the player to a panel of the home screen.</summary>
public abstract class HomeTabTutorial(string stepName, HomePanel panel, Sprite icon) : HomeTutorialStep(stepName)
{
    protected override async Task Perform()
    {
        await Stage.Pause(ArrivalSeconds);
        var banner = Stage.Show(TutorialBanner.Saying($"tutorial{StepName}", icon).AboveBar());
        await GuidePress($"{panel}Tab");
        banner.Node.Active = false;
    }
}
