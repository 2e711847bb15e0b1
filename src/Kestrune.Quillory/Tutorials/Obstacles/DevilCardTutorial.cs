/*
 * Explains the devil card from level 27 on the shared level gate. A first tap ends the dimmed view
 * of the card, and the base class then points out the wind.
 */
using Kestrune.Quillory.Play;

namespace Kestrune.Quillory.Tutorials;

/// <summary>Marks the devil card and says what it does.</summary>
public sealed class DevilCardTutorial() : WindObstacleTutorial("DevilCard")
{
    [Inject] public IDevilCardProvider DevilCardProvider { get; init; } = null!;

    public override TutorialStepStarter Starter => new DevilCardTutorialStarter();

    protected override async Task Perform()
    {
        // Checked before anything is shown, so a level without the card leaves no banner behind.
        if (!DevilCardProvider.Active)
        {
            throw new MissingTargetException($"level {Level.LevelNumber} has no devil card.");
        }

        var hintBanner = Stage.Show(TutorialBanner.Saying("tutorialDevil").AskingForTap());
        using (Stage.Dim())
        using (Stage.Spotlight(Stack(DevilCardProvider.StackID)))
        using (Stage.Hold(DevilCardProvider.SetHighlight))
        {
            await Stage.NextTap();
        }

        // NextTap is called before PointOutWind begins, so a tap made while the first banner is
        // still leaving counts.
        await PointOutWind(hintBanner, "tutorialDevilWind", Stage.NextTap());
    }
}

internal sealed class DevilCardTutorialStarter : LevelGatedStarter
{
    protected override int StartLevel => 27;
}
