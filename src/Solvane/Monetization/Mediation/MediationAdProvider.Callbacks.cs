/*
 * Turns the ad network's signals into show results, reloads, availability signals and analytics
 * events. The set-up methods run from the Initialized listener that Start adds. Each full-screen
 * format adds its own handlers for failures and endings, then calls SetUp for the common ones and
 * the first load. Endings go through AdWatchIsOverWithResult, which completes the caller's task
 * only while currentlyShownAd holds the same unit.
 */
using SkiaSharp;

namespace Solvane.Monetization;

// What each of the network's callbacks leads to.
public sealed partial class MediationAdProvider
{
    private void SetUpInterstitials()
    {
        interstitial.Ads.LoadFailed.AddListener((unitId, error) =>
        {
            Log.Warning($"Failed to load interstitial: {unitId}. Error: {error}");
            // A load may fail while an interstitial still counts as shown; its caller then gets
            // NotAvailable. That branch raises both availability signals itself, so only the other
            // one has to raise the interstitial's.
            if (currentlyShownAd?.Unit == interstitial)
            {
                AdWatchIsOverWithResult(interstitial, AdWatchResult.NotAvailable);
            }
            else
            {
                RaiseInterstitialAvailability();
            }

            interstitial.RetryLoad().Forget();
        });
        interstitial.Ads.DisplayFailed.AddListener((unitId, error) =>
        {
            Log.Warning($"Failed to display interstitial: {unitId}. Error: {error}");
            interstitial.Load();
            AdWatchIsOverWithResult(interstitial, AdWatchResult.Closed);
        });
        interstitial.Ads.Hidden.AddListener((_, ad) =>
        {
            Log.Info($"Interstitial is dismissed: {ad}");
            interstitial.Load();
            AdWatchIsOverWithResult(interstitial, AdWatchResult.Watched);
        });
        SetUp(interstitial, "Interstitial", RaiseInterstitialAvailability);
    }

    private void SetUpRewarded()
    {
        rewarded.Ads.LoadFailed.AddListener((unitId, error) =>
        {
            Log.Warning($"Failed to load rewarded: {unitId}. Error code: {error}");
            rewarded.RetryLoad().Forget();
        });
        rewarded.Ads.DisplayFailed.AddListener((unitId, error) =>
        {
            Log.Warning($"Failed to display rewarded: {unitId}. Error : {error}");
            AdWatchIsOverWithResult(rewarded, AdWatchResult.Closed);
            rewarded.Load();
        });
        rewarded.Ads.Hidden.AddListener((_, ad) =>
        {
            Log.Info($"Rewarded is dismissed: {ad}");
            // For an ad watched to its end, RewardReceived comes first and has already completed
            // the show as Watched. Closed is thus the result of a show that earned no reward.
            AdWatchIsOverWithResult(rewarded, AdWatchResult.Closed);
            rewarded.Load();
        });
        Service.Rewarded.RewardReceived.AddListener((_, reward) =>
        {
            Log.Info($"Reward is received: {reward.Ad}");
            AdWatchIsOverWithResult(rewarded, AdWatchResult.Watched);
        });
        SetUp(rewarded, "Rewarded", RaiseRewardedAvailability);
    }

    private void SetUp(MediatedUnit unit, string name, Action raiseAvailability)
    {
        unit.Ads.Loaded.AddListener((_, ad) =>
        {
            raiseAvailability();
            Log.Info($"{name} is loaded: {ad}");
            unit.ForgetFailures();
        });
        unit.Ads.Displayed.AddListener((_, ad) => Log.Info($"{name} is displayed: {ad}"));
        unit.Ads.Clicked.AddListener((_, ad) => Log.Info($"{name} is clicked: {ad}"));
        unit.Ads.RevenuePaid.AddListener(ReportRevenue);
        // Comes last, so that the listeners for both outcomes of the first load are in place.
        unit.Load();
    }

    private void SetUpBanner()
    {
        Service.Banners.Create(Data.BannerAdUnitId, Anchor.Bottom);
        Service.Banners.SetBackgroundColor(Data.BannerAdUnitId, SKColors.Transparent);
        Service.Banners.RevenuePaid.AddListener(ReportRevenue);
    }

    private void ReportRevenue(string unitId, AdDetails ad)
    {
        Log.Info($"SentRevenueEvent => {unitId} {ad}");
        // Serves both full-screen units and the banner. The ad unit's id goes out as ad_format,
        // and the currency is fixed because AdDetails gives its revenue in US dollars.
        AnalyticsService.LogEvent(
            "ad_impression",
            new("ad_format", unitId),
            new("placement", ad.Placement),
            new("networkName", ad.NetworkName),
            new(AnalyticsService.Names.Value, ad.Revenue),
            new(AnalyticsService.Names.Currency, "USD"));
    }
}
