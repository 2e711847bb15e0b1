/*
 * Stands between the game and the ad provider. A show passes from ShowInterstitialAd or
 * ShowRewardedAd to the shared Show, which mutes the sounds, runs the provider's task, records the
 * attempt and dispatches its result. Initialize has to come first for availability to be
 * announced: it starts the provider, listens to its signals and begins a check that repeats every
 * second. The listener and that check share wasRewardedReady, and overlapping shows share
 * runningShows.
 */
using Solvane.App;
using Solvane.Audio;

namespace Solvane.Monetization;

/// <summary>Adds the game's rules to a provider: the interstitial gate, silence, history and signals.</summary>
public sealed class Advertiser : IAdvertiser
{
    private const string BannerPlacement = "default";

    /// <summary>
    /// Counts the shows that have begun and not yet ended; the sounds are muted while it is above
    /// zero.
    /// </summary>
    private int runningShows;
    private bool wasRewardedReady;

    [Inject] public IAdDisabler AdDisabler { get; init; } = null!;
    [Inject] public IAdProvider AdProvider { get; init; } = null!;
    [Inject] public IAdsInfoProvider AdsInfoProvider { get; init; } = null!;
    [Inject] public IAdCapping AdCapping { get; init; } = null!;
    [Inject] public InterstitialConfig InterstitialConfig { get; init; } = null!;
    [Inject] public ICoroutineProvider CoroutineProvider { get; init; } = null!;
    [Inject] public ISounds Sounds { get; init; } = null!;
    [Inject] public RewardedAdRequested RewardedAdRequested { get; init; } = null!;
    [Inject] public RewardedAdStarted RewardedAdStarted { get; init; } = null!;
    [Inject] public RewardedAdWatched RewardedAdWatched { get; init; } = null!;
    [Inject] public InterstitialAdRequested InterstitialAdRequested { get; init; } = null!;
    [Inject] public InterstitialAdStarted InterstitialAdStarted { get; init; } = null!;
    [Inject] public InterstitialAdWatched InterstitialAdWatched { get; init; } = null!;
    [Inject] public BannerRequested BannerRequested { get; init; } = null!;
    [Inject] public BannerStarted BannerStarted { get; init; } = null!;
    [Inject] public BannerWatched BannerWatched { get; init; } = null!;

    public Signal<bool> RewardedAdAvailabilityChanged { get; } = new();

    public Signal<bool> InterstitialAdAvailabilityChanged { get; } = new();

    public bool HasRewardedVideos => AdProvider.HasRewardedVideos;

    public bool HasInterstitialVideos => AdProvider.HasInterstitialVideos;

    public void Initialize()
    {
        AdProvider.Start();
        // Rewarded changes go through AnnounceRewarded to keep wasRewardedReady in step.
        // Interstitial changes are passed straight on, as the repeated check does not cover them.
        AdProvider.RewardedAdAvailabilityChanged.AddListener(AnnounceRewarded);
        AdProvider.InterstitialAdAvailabilityChanged.AddListener(InterstitialAdAvailabilityChanged.Dispatch);
        CoroutineProvider.StartCoroutine(CheckAvailability());
    }

    public bool HasRewardedVideoAndNotCapped(string placement) => AdProvider.HasRewardedVideoAndNotCapped(placement);

    /// <summary>
    /// ShowInterstitialAd does not consult the capping or the configured switch, so these rules
    /// bind only callers that ask here first.
    /// </summary>
    public bool HasInterstitialAndNotCapped(string placement) =>
        !AdCapping.IsCapped(placement)
        && InterstitialConfig.General.InterstitialsEnabled
        && AdProvider.HasInterstitialAndNotCapped(placement);

    /// <summary>
    /// With LevelToShowAd at 5, level 4 is refused and level 5 goes on to the other rules.
    /// </summary>
    public bool HasInterstitialAndNotCapped(string placement, int level) =>
        level >= InterstitialConfig.General.LevelToShowAd && HasInterstitialAndNotCapped(placement);

    public async Task<AdWatchResult> ShowInterstitialAd(string? placement)
    {
        // Returning here leaves no signal and no entry in the history, so a disabled attempt does
        // not count towards the cappings.
        if (AdDisabler.ShouldDisableAds)
        {
            return AdWatchResult.Disabled;
        }

        placement ??= Generic("GenericInt");
        // The request is announced even when no ad is ready, and the provider is still asked to
        // show one; its result tells how that went.
        InterstitialAdRequested.Dispatch(HasInterstitialVideos, placement);
        return await Show(placement, AdProvider.ShowInterstitialAd, InterstitialAdStarted, InterstitialAdWatched);
    }

    public async Task<AdWatchResult> ShowRewardedAd(string? placement)
    {
        placement ??= Generic("GenericRewarded");
        RewardedAdRequested.Dispatch(HasRewardedVideos, placement);
        return await Show(placement, AdProvider.ShowRewardedAd, RewardedAdStarted, RewardedAdWatched);
    }

    public void ShowBanner()
    {
        var isAllowed = !AdDisabler.ShouldDisableAds;
        BannerRequested.Dispatch(isAllowed, BannerPlacement);
        if (isAllowed)
        {
            AdProvider.ShowBanner();
            BannerStarted.Dispatch(BannerPlacement);
            BannerWatched.Dispatch(BannerPlacement);
        }
    }

    public void HideBanner() => AdProvider.HideBanner();

    private static string Generic(string placement)
    {
        Log.Error("Placement was not set, using generic");
        return placement;
    }

    private async Task<AdWatchResult> Show(
        string placement,
        Func<string, Task<AdWatchResult>> show,
        Signal<string> started,
        Signal<AdWatchResult, string> watched)
    {
        // Stays the result when the provider throws, so a failed show is recorded and announced as
        // closed.
        var result = AdWatchResult.Closed;
        BeginSilence();
        try
        {
            // The provider is called before the started signal goes out, so a call that throws at
            // once is never announced as started. The task is awaited only after the signal.
            var showing = show(placement);
            Log.Guard(placement, started.Dispatch);
            result = await showing;
        }
        catch (Exception failure)
        {
            // Whoever waits for the ad is on the way somewhere, and must get there.
            Log.Exception(failure);
        }

        EndSilence();
        // Recorded before the signal, so that a listener which asks about cappings already finds
        // this attempt in the history.
        AdsInfoProvider.RegisterAdWatch(placement, result);
        watched.Dispatch(result, placement);
        return result;
    }

    /// <summary>Shows overlap when one supersedes another, and the silence lasts until the last has ended.</summary>
    private void BeginSilence()
    {
        // Two overlapping shows take the count from 0 to 1, which mutes, and then to 2, which does
        // not. Their ends take it to 1 and then 0, and only the last unmutes, so each BeginSilence
        // needs exactly one EndSilence.
        if (runningShows++ == 0)
        {
            Sounds.Mute();
        }
    }

    private void EndSilence()
    {
        if (--runningShows == 0)
        {
            Sounds.Unmute();
        }
    }

    private void AnnounceRewarded(bool isReady)
    {
        // Set before the dispatch, so the next check sees no difference and does not announce the
        // same change twice.
        wasRewardedReady = isReady;
        RewardedAdAvailabilityChanged.Dispatch(isReady);
    }

    /// <summary>Not every provider announces its changes, so it is also asked once a second.</summary>
    private IEnumerable<Wait> CheckAvailability()
    {
        // Takes the present state as the starting point without announcing it; views read the
        // state themselves when they start.
        wasRewardedReady = HasRewardedVideos;
        while (true)
        {
            if (HasRewardedVideos != wasRewardedReady)
            {
                AnnounceRewarded(HasRewardedVideos);
            }

            // Repeated on every pass, so a banner that is up when the player gets rid of ads goes
            // away at the next check.
            if (AdDisabler.ShouldDisableAds)
            {
                HideBanner();
            }

            yield return Wait.Seconds(1);
        }
    }
}
