using CommunityToolkit.Mvvm.ComponentModel;
using Solvane.Ui;

namespace Solvane.Monetization;

/// <summary>Carries the result of a finished show.</summary>
public sealed class AdWatchedEvent : Signal<AdWatchResult>;

/// <summary>"Watch an ad for a reward": shows one of two looks, runs the ad and reports how it went.</summary>
public sealed partial class AdButtonView : UiElement
{
    private bool isShowing;

    [Inject]
    [ObservableProperty]
    public partial IAdvertiser? Advertiser { get; set; }

    [ObservableProperty]
    public partial AdPlacement Placement { get; set; }

    /// <summary>When false, neither look is shown.</summary>
    [ObservableProperty]
    public partial bool Enabled { get; set; } = true;

    [ObservableProperty]
    public partial bool AdAvailable { get; set; }

    /// <summary>The look while an ad is ready.</summary>
    public Node? WatchAd { get; set; }

    /// <summary>The look while none is.</summary>
    public Node? NoAds { get; set; }

    /// <summary>Raised for an ad that earned its reward, before <see cref="OnAdWatched"/>.</summary>
    public Signal OnAdRewardedInstantly { get; } = new();

    /// <summary>Raised after every show, however it went.</summary>
    public AdWatchedEvent OnAdWatched { get; } = new();

    /// <summary>Starts an ad, unless this button's is still showing or none is ready.</summary>
    public void ShowAd()
    {
        if (isShowing)
        {
            return;
        }

        var placement = Placement.GetDescription();
        if (AdAvailable && Advertiser is { } advertiser)
        {
            Show(advertiser, placement).Forget();
        }
        else
        {
            Log.Warning($"Ad {placement} are not available, please send bug with log to developers");
        }
    }

    protected override void OnStart()
    {
        Listen(Advertiser!.RewardedAdAvailabilityChanged, _ => Refresh());
        Refresh();
    }

    private async Task Show(IAdvertiser advertiser, string placement)
    {
        AdWatchResult result;
        isShowing = true;
        try
        {
            result = await advertiser.ShowRewardedAd(placement);
        }
        finally
        {
            isShowing = false;
        }

        if (result == AdWatchResult.Watched)
        {
            OnAdRewardedInstantly.Dispatch();
        }

        OnAdWatched.Dispatch(result);
    }

    private void Refresh()
    {
        AdAvailable = Advertiser?.HasRewardedVideoAndNotCapped(Placement.GetDescription()) ?? false;
        NoAds?.Active = Enabled && !AdAvailable;
        WatchAd?.Active = Enabled && AdAvailable;
    }

    partial void OnPlacementChanged(AdPlacement value) => Refresh();

    partial void OnEnabledChanged(bool value) => Refresh();
}
