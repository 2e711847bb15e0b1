namespace Solvane.Monetization;

/// <summary>How an attempt to show an ad ended.</summary>
public enum AdWatchResult
{
    /// <summary>The ad ran to its end; a rewarded one has earned its reward.</summary>
    Watched,

    /// <summary>The ad was dismissed before its reward, failed to display, or gave way to a newer one.</summary>
    Closed,

    NotAvailable,

    /// <summary>An interstitial was asked for although the player is rid of them.</summary>
    Disabled,

    NotTimeForAd,
    OnCooldown,
}
