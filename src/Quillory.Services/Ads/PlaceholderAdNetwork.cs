using Solvane.Monetization;

namespace Quillory.Services.Ads;

/// <summary>An ad network that needs no account and no connection. It shows placeholders, which earn nothing.</summary>
public sealed class PlaceholderAdNetwork : IAdMediationService
{
    public Signal Initialized { get; } = new();

    public PlaceholderAds Interstitials { get; } = new(areRewarded: false);

    public PlaceholderAds Rewarded { get; } = new(areRewarded: true);

    public IBannerAds Banners { get; } = new PlaceholderBanners();

    IFullScreenAds IAdMediationService.Interstitials => Interstitials;

    IRewardedAds IAdMediationService.Rewarded => Rewarded;

    public void SetSdkKey(string key)
    {
        // There is nobody to show a key to.
    }

    public void Initialize() => NextFrameHelper.Enqueue(Initialized.Dispatch);

    internal static AdDetails Details(string placement = "") => new(placement, "Placeholder", Revenue: 0);
}
