namespace Solvane.Monetization;

/// <summary>An outside ad network. Its callbacks come on the main thread, never within the call that asked.</summary>
public interface IAdMediationService
{
    /// <summary>Raised once, after <see cref="Initialize"/>.</summary>
    Signal Initialized { get; }

    IFullScreenAds Interstitials { get; }

    IRewardedAds Rewarded { get; }

    IBannerAds Banners { get; }

    void SetSdkKey(string key);

    void Initialize();
}

/// <summary>What a network tells about an ad. The revenue is in US dollars.</summary>
public sealed record AdDetails(string Placement, string NetworkName, double Revenue);

/// <summary>What the network thinks a rewarded ad pays. The game sets its own rewards.</summary>
public sealed record AdReward(AdDetails Ad, string Label, int Amount);
