using CommunityToolkit.Mvvm.ComponentModel;
using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Monetization;
using Solvane.App;
using Solvane.Economy;
using Solvane.Monetization;
using Solvane.Ui;

namespace Kestrune.Quillory.Play;

/// <summary>The attempt that a <see cref="LevelEndWindow"/> reports.</summary>
public sealed record LevelEndWindowOptions : IWindowOptions
{
    public LevelResultData Data { get; init; } = null!;
}

/// <summary>Shows a result, offers coins for an ad, and leads home, past an interstitial if one is due.</summary>
public abstract partial class LevelEndWindow : Window<LevelEndWindowOptions>
{
    /// <summary>Long enough that a double click on an ad's last button presses nothing here.</summary>
    private const float DeafSecondsAfterAd = 0.3f;

    private CurrencyIndicator totalWonIndicator = null!;
    private AdButtonView coinsOfferButton = null!;

    [Inject] public IWallet Wallet { get; init; } = null!;
    [Inject] public IAdvertiser Advertiser { get; init; } = null!;
    [Inject] public ShopConfig ShopConfig { get; init; } = null!;
    [Inject] public QuillorySounds Sounds { get; init; } = null!;
    [Inject] public SwitchToHomeView SwitchToHomeView { get; init; } = null!;

    public override bool IsPopup => true;

    public bool Star1Active => Options.Data.Stars > 0;

    public bool Star2Active => Options.Data.Stars > 1;

    public bool Star3Active => Options.Data.Stars > 2;

    public int LevelScore => Options.Data.Score;

    public int MatchCoinsCollected => Options.Data.MatchCoinsCollected.Amount.ToInt();

    /// <summary>Money back rather than money won, so it is no part of the total.</summary>
    public int BoostersBonusCollected => Options.Data.BoostersCashBack.Amount.ToInt();

    public virtual int LevelClearedCoinsCollected => Options.Data.AdditionalCoinsCollected;

    public int TotalCoinsCollected => MatchCoinsCollected + LevelClearedCoinsCollected + (IsOfferUsed ? CoinsOffer : 0);

    public int CoinsOffer => Offer.Amount.ToInt();

    [ObservableProperty]
    public partial bool IsOfferUsed { get; private set; }

    /// <summary>The level that ended; after a win, it is no longer the current one.</summary>
    protected Level Level => Options.Data.Level;

    protected int CompletionReward => Level.LevelEconomy.LevelCompletionReward.Amount.ToInt();

    protected abstract AdPlacement InterstitialPlacement { get; }

    /// <summary>What the rewarded ad pays.</summary>
    protected abstract Money Offer { get; }

    /// <summary>The wallet's source text for <see cref="Offer"/>.</summary>
    protected abstract string OfferSource { get; }

    public abstract void ReturnHome(bool prepareForNextLevel);

    /// <summary>Starts the offer's ad, as its button does.</summary>
    public void UseOffer() => coinsOfferButton.ShowAd();

    protected override void Prepare()
    {
        totalWonIndicator.UpdateValue(TotalCoinsCollected, isInitialization: false);
        Listen(coinsOfferButton.OnAdWatched, OnOfferUsed);
        coinsOfferButton.Node.Active =
            CoinsOffer > 0 && Advertiser.HasRewardedVideoAndNotCapped(coinsOfferButton.Placement.GetDescription());
    }

    protected async Task LeaveFor(ShouldPrepareForNextLevelModel home)
    {
        Close();
        Sounds.PlayButtonClickSound();
        var placement = InterstitialPlacement.GetDescription();
        if (Advertiser.HasInterstitialAndNotCapped(placement, Level.LevelNumber))
        {
            await Advertiser.ShowInterstitialAd(placement);
        }

        SwitchToHomeView.Dispatch(home);
    }

    private void OnOfferUsed(AdWatchResult result)
    {
        Node.Interactable = false;
        Tween.DelayedCall(this, DeafSecondsAfterAd, () => Node.Interactable = !IsClosing).Unscaled();
        if (result != AdWatchResult.Watched)
        {
            return;
        }

        (IsOfferUsed, coinsOfferButton.Enabled) = (true, false);
        Wallet.Add(Offer, OfferSource);
        totalWonIndicator.UpdateValue(TotalCoinsCollected, isInitialization: false);
        CardMatchScoreEffect.InPlace.Show(this, CoinsOffer.Grouped(), from: coinsOfferButton.Node.Position);
        Sounds.PlayCoinsEarnedSound();
    }
}
