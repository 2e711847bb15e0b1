namespace Solvane.Monetization;

/// <summary>A rewarded ad was asked for: whether one was ready, and the placement.</summary>
public sealed class RewardedAdRequested : Signal<bool, string>;

/// <summary>The provider was told to show a rewarded ad at the placement.</summary>
public sealed class RewardedAdStarted : Signal<string>;

/// <summary>A rewarded attempt at the placement ended, however it went.</summary>
public sealed class RewardedAdWatched : Signal<AdWatchResult, string>;

/// <summary>An interstitial was asked for: whether one was ready, and the placement.</summary>
public sealed class InterstitialAdRequested : Signal<bool, string>;

/// <summary>The provider was told to show an interstitial at the placement.</summary>
public sealed class InterstitialAdStarted : Signal<string>;

/// <summary>An interstitial attempt at the placement ended, however it went.</summary>
public sealed class InterstitialAdWatched : Signal<AdWatchResult, string>;

/// <summary>The banner was asked for: whether it will be shown, and the placement.</summary>
public sealed class BannerRequested : Signal<bool, string>;

public sealed class BannerStarted : Signal<string>;

public sealed class BannerWatched : Signal<string>;
