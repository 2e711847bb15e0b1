/*
 * Guides two pairs, 14 with 17 and 12 with 8, to cut the first rope, then waits for RopeBraking
 * while the player cuts the second unaided. One banner serves throughout, its text replaced at
 * each stage, until PointOutWind swaps it for the one about the wind.
 */
using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Tutorials;

/// <summary>
/// Guides the cutting of one rope and leaves a second to the player. Its first banner is always English.
/// </summary>
public sealed class RopesTutorial() : WindObstacleTutorial("Ropes")
{
    private const float PraiseSeconds = 1;

    [Inject] public RopeBraking RopeBraking { get; init; } = null!;

    public override TutorialStepStarter Starter => new RopesTutorialStarter();

    protected override async Task Perform()
    {
        // No key is given, because the text is set directly below.
        var hintBanner = Stage.Show(TutorialBanner.Saying(null));
        hintBanner.Text =
            "Some cards are blocked by a rope. You need to match corner cards first to cut the rope. Try it!";
        await GuidePair(14, 17, withLocker: false);
        hintBanner.Text = "Now, match the second corner's card to finally cut the rope.";
        await GuidePair(12, 8, withLocker: false);
        hintBanner.Text = "Awesome! Cut the second rope to complete the level.";
        await Stage.Next(RopeBraking);
        hintBanner.Text = "Great job! \nKeep going.";
        // Holds the praise for a second, since PointOutWind begins by dismissing this banner.
        await Delay(PraiseSeconds);
        await PointOutWind(hintBanner, "tutorialRopesWind");
    }
}

internal sealed class RopesTutorialStarter : LevelGatedStarter
{
    protected override int StartLevel => 12;

    protected override bool Declines => true;
}
