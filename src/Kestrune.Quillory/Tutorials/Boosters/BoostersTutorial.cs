/*
 * Shows its pages one after another, with a starter whose start level is 6.
 */
namespace Kestrune.Quillory.Tutorials;

/// <summary>Four pages on what boosters are.</summary>
public sealed class BoostersTutorial() : LevelTutorialStep("Boosters")
{
    public override TutorialStepStarter Starter => new BoostersTutorialStarter();

    protected override async Task Perform()
    {
        // Pages is an iterator, so a page and its pictures are created only after the page before
        // it has been awaited.
        foreach (var page in Pages())
        {
            await page.ShowOn(Stage);
        }
    }

    private static IEnumerable<TutorialPanel> Pages()
    {
        const string next = "tutorialNext";
        Sprite[] boosters = [Art.Undo, Art.Wind, Art.AddCards, Art.Joker];
        Sprite[] cards = [new("Cards/booster-undo"), new("Cards/booster-wind"), new("Cards/booster-add-cards")];
        yield return new("tutorialBoostersTitle", "tutorialBoosters", Line(boosters, 200)) { ButtonKey = next };
        yield return new("tutorialUndoTitle", "tutorialUndoPage", TutorialPanel.Emblem(Art.Undo)) { ButtonKey = next };
        yield return new("tutorialBoosterCardsTitle", "tutorialBoosterCards", Line(cards, 220)) { ButtonKey = next };
        // The last page sets no ButtonKey and keeps the panel's default, as no other page follows
        // it.
        yield return new("tutorialAddCardsTitle", "tutorialAddCardsPage", TutorialPanel.Emblem(Art.AddCards));
    }

    /// <summary>
    /// Each picture's spring value is 0.07 above the one before, so four boosters get 0.15, 0.22,
    /// 0.29 and 0.36.
    /// </summary>
    private static LinearLayout Line(Sprite[] pictures, float width) =>
        Row(pictures.Select((picture, i) => new Image(picture).Wide(width).Springing(0.15f + (0.07f * i))))
            .Spaced(32).High(340);
}

internal sealed class BoostersTutorialStarter : LevelGatedStarter
{
    protected override int StartLevel => 6;

    protected override bool Declines => true;
}
