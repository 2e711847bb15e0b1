/*
 * Teaches the deck on the level gate of 3, in a fixed order. The first match is made with the deck
 * button disabled; then a draw is guided, and after it the open card is paired with stack 2. The
 * banner leaves half a second later.
 */
namespace Kestrune.Quillory.Tutorials;

/// <summary>
/// Keeps the deck shut until the only pair in sight is gone, then guides a draw and the open card's pair.
/// </summary>
public sealed class DeckTutorial() : LevelTutorialStep("Deck")
{
    private const string DeckButtonName = "FieldDeckButton";
    private const float SecondsBeforeDraw = 1;
    private const float SecondsAfterPair = 0.5f;

    public override bool KeepsDeckInSight => true;

    public override TutorialStepStarter Starter => new DeckTutorialStarter();

    protected override async Task Perform()
    {
        await WaitForFirstPair();
        using var pointedOut = Stage.PointOut(Level.RestStack.Node);
        var hintBanner = Stage.Show(TutorialBanner.Saying("tutorialDeck"));
        await Stage.Pause(SecondsBeforeDraw);
        await GuideDraw();
        // The open card's stack is used only after this wait, so that the pair is not guided while
        // the draw is under way.
        await WaitForRest();
        await GuidePair(Level.RestFillStack, Stack(2));
        await Delay(SecondsAfterPair);
        await hintBanner.Dismiss();
    }

    private async Task WaitForFirstPair()
    {
        // Disabled only within this method: the button is released on return, before GuideDraw
        // needs it.
        using var shut = Stage.Disable((await Stage.Find(DeckButtonName)).Require<Button>());
        using var expecting = Stage.Expect(() => Level.FindPair() is not null);
        await Matches(1);
    }

    private async Task GuideDraw()
    {
        // The stage's hand is shared with the later steps, so its position is kept and put back,
        // and its turn set to 0, before the next pair is guided.
        var usual = Stage.Hand.NormalizedPosition;
        Stage.Hand.Rotated(-30).NormalizedPosition = new Vector2(0.55f, 0.7f);
        await GuidePress(DeckButtonName);
        Stage.Hand.Rotated(0).NormalizedPosition = usual;
    }
}

internal sealed class DeckTutorialStarter : LevelGatedStarter
{
    protected override int StartLevel => 3;

    protected override bool Declines => true;
}
