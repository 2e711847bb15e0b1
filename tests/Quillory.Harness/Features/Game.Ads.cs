using Quillory.Services.Ads;
using Solvane.Monetization;

namespace Quillory.Harness;

public sealed partial record GameSetup
{
    public GameSetup WithoutInterstitials() =>
        WithConfig("interstitial", new GeneralInterstitialConfig { InterstitialsEnabled = false });
}

// The ads that interrupt a player, and the network that serves them.
public sealed partial class Game
{
    public bool ShowsAd => Shows<PlaceholderAd>();

    public PlaceholderAdNetwork AdNetwork => (PlaceholderAdNetwork)Get<IAdMediationService>();

    /// <summary>Waits for an ad, sits through it and closes it; a rewarded one pays.</summary>
    public Game WatchAd() => LeaveAd("CloseAdButton");

    /// <summary>Waits for a rewarded ad and leaves it early, for no reward.</summary>
    public Game SkipAd() => LeaveAd("SkipAdButton");

    /// <summary>Takes the loaded ads away and lets no more load; ad buttons have noticed when this returns.</summary>
    public Game FailAdLoads(bool fail = true)
    {
        AdNetwork.Interstitials.FailsToLoad = AdNetwork.Rewarded.FailsToLoad = fail;
        return Wait(1.1f);
    }

    /// <summary>Lets ads load as ever, but fail when they are to be displayed.</summary>
    public Game FailAdShows(bool fail = true)
    {
        AdNetwork.Interstitials.FailsToShow = AdNetwork.Rewarded.FailsToShow = fail;
        return this;
    }

    private Game LeaveAd(string button)
    {
        var ad = PressWhenReady(button).Find<PlaceholderAd>();
        return WaitUntil(() => ad.IsDestroyed).Frames();
    }
}
