/*
 * Guides stacks 7 and 0 under a single banner, which is dismissed once GuidePair has returned; the
 * level gate is set to 20.
 */
namespace Kestrune.Quillory.Tutorials;

/// <summary>Guides the pair that takes the film off a card.</summary>
public sealed class LaminatedCardTutorial() : LevelTutorialStep("LaminatedCard")
{
    public override TutorialStepStarter Starter => new LaminatedCardTutorialStarter();

    protected override async Task Perform()
    {
        var hintBanner = Stage.Show(TutorialBanner.Saying("tutorialFilm"));
        await GuidePair(7, 0);
        await hintBanner.Dismiss();
    }
}

internal sealed class LaminatedCardTutorialStarter : LevelGatedStarter
{
    protected override int StartLevel => 20;
}
