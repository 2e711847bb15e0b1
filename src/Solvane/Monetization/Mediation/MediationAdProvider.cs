/*
 * Offers the game interstitials, rewarded ads and banners from one mediation service, and gives
 * each full-screen show a task that ends in one result. Start must run before the availability and
 * full-screen show members, because it makes the units they read. Both formats share the single
 * slot currentlyShownAd: Show fills it, and Complete empties it when a callback or a newer show
 * ends the old one.
 */
using Solvane.App;

namespace Solvane.Monetization;

/// <summary>Keeps an ad network's units loaded and turns its callbacks into one result for each show.</summary>
public sealed partial class MediationAdProvider : InspectorSettings<MediationSettings>, IAdProvider
{
    /// <summary>
    /// Caps the doubling wait between failed loads: 2, 4, 8, 16, 32, then 32 again. Interstitials
    /// get no cap, so their sixth failure in a row waits 64.
    /// </summary>
    private const float MaxRewardedDelay = 32;

    private MediatedUnit interstitial = null!;
    private MediatedUnit rewarded = null!;
    private (MediatedUnit Unit, TaskCompletionSource<AdWatchResult> Completion)? currentlyShownAd;

    [Inject] public IAdMediationService Service { get; init; } = null!;
    [Inject] public IAnalyticsService AnalyticsService { get; init; } = null!;

    public Signal<bool> RewardedAdAvailabilityChanged { get; } = new();

    public Signal<bool> InterstitialAdAvailabilityChanged { get; } = new();

    public bool HasRewardedVideos => rewarded.IsReady;

    public bool HasInterstitialVideos => interstitial.IsReady;

    public void Start()
    {
        interstitial = new MediatedUnit(Service.Interstitials, Data.InterstitialAdUnitId);
        rewarded = new MediatedUnit(Service.Rewarded, Data.RewardedAdUnitId, MaxRewardedDelay);
        // The listener is added before Initialize, since the signal is raised only once, and the
        // key is set before it too.
        Service.Initialized.AddOnce(() =>
        {
            SetUpInterstitials();
            SetUpRewarded();
            SetUpBanner();
        });
        Service.SetSdkKey(Data.SdkKey);
        Service.Initialize();
    }

    public bool HasRewardedVideoAndNotCapped(string placement) => HasRewardedVideos;

    public bool HasInterstitialAndNotCapped(string placement) => HasInterstitialVideos;

    public Task<AdWatchResult> ShowInterstitialAd(string placement) =>
        Show(interstitial, placement, RaiseInterstitialAvailability);

    public Task<AdWatchResult> ShowRewardedAd(string placement)
    {
        if (currentlyShownAd is not null)
        {
            Log.Error("ShowRewardedAd called, but currently shown ad is supposedly not over yet. Closing previous.");
        }

        return Show(rewarded, placement, RaiseRewardedAvailability);
    }

    public void ShowBanner() => Service.Banners.Show(Data.BannerAdUnitId);

    public void HideBanner() => Service.Banners.Hide(Data.BannerAdUnitId);

    private Task<AdWatchResult> Show(MediatedUnit unit, string placement, Action raiseAvailability)
    {
        // A show still waiting ends as Closed even when the new ad turns out not to be ready.
        Complete(AdWatchResult.Closed);
        if (!unit.IsReady)
        {
            return Task.FromResult(AdWatchResult.NotAvailable);
        }

        // The slot can be filled after this call because the network never calls back within it.
        // Availability is raised afterwards, as showing uses up the loaded ad.
        unit.Show(placement);
        var completion = new TaskCompletionSource<AdWatchResult>();
        currentlyShownAd = (unit, completion);
        raiseAvailability();
        return completion.Task;
    }

    /// <summary>A unit's callbacks end its own show only, never one of the other unit.</summary>
    private void AdWatchIsOverWithResult(MediatedUnit unit, AdWatchResult result)
    {
        if (currentlyShownAd?.Unit == unit)
        {
            Complete(result);
        }

        RaiseRewardedAvailability();
        RaiseInterstitialAvailability();
    }

    /// <summary>Frees the slot first, because the caller may go straight on to another show.</summary>
    private void Complete(AdWatchResult result)
    {
        // With no show waiting this does nothing. Taking the completion out of the slot keeps
        // SetResult, which throws on a second call, to one call per show.
        var completion = currentlyShownAd?.Completion;
        currentlyShownAd = null;
        completion?.SetResult(result);
    }

    private void RaiseRewardedAvailability() => RewardedAdAvailabilityChanged.Dispatch(HasRewardedVideos);

    private void RaiseInterstitialAvailability() => InterstitialAdAvailabilityChanged.Dispatch(HasInterstitialVideos);
}
