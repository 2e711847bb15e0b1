/*
 * Shows the shop panel once an interstitial has been watched. The starter notes the ad in a flag
 * and starts the step at a later home view request; where ads are disabled it declines. The step
 * then dims the screen, lights the shop, moves the home window to it and waits for a touch.
 */
using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Meta;
using Solvane.Monetization;

namespace Kestrune.Quillory.Tutorials;

/// <summary>
/// After the first ad break, shows the shop where they can be turned off. The tap that ends it buys nothing.
/// </summary>
public sealed class CommercialBreaksTutorial() : HomeTutorialStep("CommercialBreaks")
{
    public override TutorialStepStarter Starter => new CommercialBreaksTutorialStarter();

    protected override async Task Perform()
    {
        var shop = await Stage.Find($"{HomePanel.Shop}Panel");
        using var dimming = Stage.Dim();
        using var lighting = Stage.Spotlight(shop);
        shop.FindInParents<HomeWindow>()!.GoTo(HomePanel.Shop);
        Stage.Show(TutorialBanner.Saying("tutorialCommercialBreaks", Art.Video).Pinned(Anchor.Top, 0, -150));
        Stage.Show(PrimaryButton("tutorialGotIt", null).Named("TutorialButton").Pinned(Anchor.Bottom, 0, 70));
        // A touch counts only while the stage is in view. The dimming and the spotlight last until
        // this wait is over.
        await Stage.Next(PointerInput.TouchUp, _ => Stage.IsInView);
    }
}

internal sealed class CommercialBreaksTutorialStarter : TutorialStepStarter
{
    /// <summary>
    /// Held in memory only, so a new starter needs another ad before it can start the step.
    /// </summary>
    private bool interstitialWasWatched;

    [Inject] public HomeViewTutorialRequest HomeViewTutorialRequest { get; init; } = null!;
    [Inject] public InterstitialAdWatched InterstitialAdWatched { get; init; } = null!;
    [Inject] public IAdDisabler AdDisabler { get; init; } = null!;

    public override void AwaitTutorialStart()
    {
        Listen(HomeViewTutorialRequest, CheckForTutorialTrigger);
        Listen(InterstitialAdWatched, (_, _) => interstitialWasWatched = true);
        // Put off, so that OnDeclined is not dispatched while AwaitTutorialStart is still running.
        NextFrameHelper.Enqueue(DeclineWithoutAds);
    }

    private void CheckForTutorialTrigger()
    {
        if (interstitialWasWatched)
        {
            StartTutorial();
        }
    }

    private void DeclineWithoutAds()
    {
        if (AdDisabler.ShouldDisableAds)
        {
            OnDeclined.Dispatch();
        }
    }
}
