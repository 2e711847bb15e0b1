/*
 * Guides stacks 2 and 4, then 1 and 0, and waits until four matches have been made. Only then does
 * an arrow point to the goal view, with a second banner that asks for a tap.
 */
using Kestrune.Quillory.Play;

namespace Kestrune.Quillory.Tutorials;

/// <summary>Guides two pairs, leaves two to the player, and then points the goal out.</summary>
public sealed class FirstLevelTutorial() : LevelTutorialStep("FirstLevel")
{
    private const int MatchesToHideHint = 4;
    private const float ReadingSeconds = 1;

    public override TutorialStepStarter Starter => new FirstLevelTutorialStarter();

    protected override async Task Perform()
    {
        // Counting starts before the first guided pair, so the four are two guided matches and two
        // of the player's own.
        var practised = Matches(MatchesToHideHint);
        var hintBanner = Stage.Show(TutorialBanner.Saying("tutorialPairs"));
        await GuidePair(2, 4);
        await WatchMatch();
        await GuidePair(1, 0);
        await practised;

        Stage.ShowArrowTo(await Stage.Find(nameof(GoalView)));
        await hintBanner.Dismiss();
        var hintBanner2 = Stage.Show(TutorialBanner.Saying("tutorialGoal", Art.GoalCards).AskingForTap());
        await Stage.NextTap();
        // The tap does not close the banner at once; it stays for one more second.
        await Delay(ReadingSeconds);
        await hintBanner2.Dismiss();
    }
}

internal sealed class FirstLevelTutorialStarter : LevelGatedStarter
{
    protected override int StartLevel => 1;

    protected override bool Declines => true;

    protected override IEnumerable<Signal> Triggers => [SwitchToGameView];
}
