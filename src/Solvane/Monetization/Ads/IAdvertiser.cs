namespace Solvane.Monetization;

/// <summary>What the advertiser and the provider beneath it have in common. Asking has no side effects.</summary>
public interface IAdEventTracker
{
    bool HasRewardedVideos { get; }

    bool HasInterstitialVideos { get; }

    /// <summary>Carries the current readiness, which may be the same as last time.</summary>
    Signal<bool> RewardedAdAvailabilityChanged { get; }

    /// <inheritdoc cref="RewardedAdAvailabilityChanged"/>
    Signal<bool> InterstitialAdAvailabilityChanged { get; }

    bool HasRewardedVideoAndNotCapped(string placement);

    bool HasInterstitialAndNotCapped(string placement);

    /// <summary>Applies no gate or capping: ask first. With nothing to show, the task is complete at once.</summary>
    Task<AdWatchResult> ShowInterstitialAd(string placement);

    /// <summary>With nothing to show, the task is complete at once.</summary>
    Task<AdWatchResult> ShowRewardedAd(string placement);

    void ShowBanner();

    void HideBanner();
}

/// <summary>The game's one way to ads.</summary>
public interface IAdvertiser : IAdEventTracker
{
    void Initialize();

    /// <summary>The interstitial gate: the level is high enough, no capping holds, and an ad is ready.</summary>
    bool HasInterstitialAndNotCapped(string placement, int level);
}

/// <summary>Where the ads come from.</summary>
public interface IAdProvider : IAdEventTracker
{
    /// <summary>Called once, before anything else.</summary>
    void Start();
}
