/*
 * Keeps one banner up while two pairs, 10 with 15 and 22 with 15, are guided beside frozen stack
 * 16, then hands that banner to PointOutWind.
 */
namespace Kestrune.Quillory.Tutorials;

/// <summary>Guides the two pairs that break the ice between them.</summary>
public sealed class FreezeTutorial() : WindObstacleTutorial("Freeze")
{
    private const int FrozenStack = 16;

    public override TutorialStepStarter Starter => new FreezeTutorialStarter();

    protected override async Task Perform()
    {
        var hintBanner = Stage.Show(TutorialBanner.Saying("tutorialIce"));
        await GuidePairBesideIce(10, 15);
        // Both pairs use stack 15, so the first match must be over before the second is guided.
        await WatchMatch();
        await GuidePairBesideIce(22, 15);
        await PointOutWind(hintBanner, "tutorialIceWind");
    }

    private async Task GuidePairBesideIce(int first, int second)
    {
        using var lighting = Stage.Spotlight(Stack(FrozenStack));
        await GuidePair(first, second);
    }
}

internal sealed class FreezeTutorialStarter : LevelGatedStarter
{
    protected override int StartLevel => 33;
}
