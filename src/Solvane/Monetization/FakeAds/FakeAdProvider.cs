/*
 * Plays the part of an ad source by opening a FakeAdWindow for each ad. Start begins a delay,
 * after which both kinds of ad count as ready at every placement. Show waits for the window's task
 * and returns its result to the caller. The window field remembers the latest open window, so that
 * ForceCloseAd can cancel it.
 */
using Solvane.Ui;

namespace Solvane.Monetization;

/// <summary>Instead of an ad, asks in a window how the ad should end. It never announces its availability.</summary>
public sealed class FakeAdProvider : IAdProvider
{
    private const float InitDelay = 4;

    private static readonly EngineLocal<FakeAdProvider?> LastStarted = new(() => null);

    private bool isReady;
    private FakeAdWindow? window;

    /// <summary>The provider that was started last, for development tools.</summary>
    public static FakeAdProvider? EditorInstance => LastStarted.Value;

    [Inject] public UiBuilder UiBuilder { get; init; } = null!;

    public Signal<bool> RewardedAdAvailabilityChanged { get; } = new();

    public Signal<bool> InterstitialAdAvailabilityChanged { get; } = new();

    public bool HasRewardedVideos => isReady;

    public bool HasInterstitialVideos => isReady;

    public void Start()
    {
        // The delay runs in the background, so Start returns while isReady is still false.
        BecomeReady().Forget();
        SetupEditorControls();
    }

    public bool HasRewardedVideoAndNotCapped(string placement) => isReady;

    public bool HasInterstitialAndNotCapped(string placement) => isReady;

    public Task<AdWatchResult> ShowInterstitialAd(string placement) => Show(placement, isRewarded: false);

    public Task<AdWatchResult> ShowRewardedAd(string placement) => Show(placement, isRewarded: true);

    /// <summary>
    /// Without a FakeBannerPanel to be found, this does nothing.
    /// </summary>
    public void ShowBanner() => SceneManager.Find<FakeBannerPanel>()?.ShowBanner();

    public void HideBanner() => SceneManager.Find<FakeBannerPanel>()?.HideBanner();

    /// <summary>
    /// Does nothing when no window is open.
    /// </summary>
    public void ForceCloseAd() => window?.Cancel();

    public void SetupEditorControls() => LastStarted.Value = this;

    private async Task BecomeReady()
    {
        await InitDelay;
        isReady = true;
    }

    private async Task<AdWatchResult> Show(string placement, bool isRewarded)
    {
        // The local variable holds on to this call's window, since another call may replace the
        // field during the await.
        var shown = window = UiBuilder.CreateWindow<FakeAdWindow>();
        (shown.Placement, shown.IsRewarded) = (placement, isRewarded);
        var result = await shown.Tcs.Task;
        // Clears the field only if it still holds this window. If A is open and B opens after it,
        // the end of A leaves B in place for ForceCloseAd.
        window = window == shown ? null : window;
        return result;
    }
}
