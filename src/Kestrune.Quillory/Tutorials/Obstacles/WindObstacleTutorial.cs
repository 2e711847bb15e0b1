using Kestrune.Quillory.Boosters;

namespace Kestrune.Quillory.Tutorials;

/// <summary>The step of an obstacle that the wind can blow away; it ends by saying so.</summary>
public abstract class WindObstacleTutorial(string stepName) : LevelTutorialStep(stepName)
{
    [Inject] public WindBooster WindBooster { get; init; } = null!;

    /// <summary>
    /// Swaps a banner for one about the wind, which a tap closes: the given one, or the first once it is up.
    /// </summary>
    protected async Task PointOutWind(TutorialBanner hintBanner, string key, Task? tap = null)
    {
        using var highlight = Stage.Hold(WindBooster.SetHighlight);
        await hintBanner.Dismiss();
        var hintBanner2 = Stage.Show(TutorialBanner.Saying(key, Art.Wind).AskingForTap());
        var arrow = Stage.ShowArrowTo(await Stage.Find("WindButton"));
        await (tap ?? Stage.NextTap());
        highlight.Dispose();
        arrow.Node.Destroy();
        await hintBanner2.Dismiss();
    }
}
