using CommunityToolkit.Mvvm.ComponentModel;
using Solvane.App;
using Solvane.Economy;
using Solvane.Monetization;
using Solvane.Ui;

namespace Kestrune.Quillory.Meta;

/// <summary>How far a showing of the daily bonus has come.</summary>
public enum DailyBonusStage
{
    Spreading,
    Choosing,
    Turning,
    Offering,
    Paid,
}

/// <summary>
/// Spreads cards face down, turns the one that the player picks, offers once to double it for an ad, and pays.
/// Until then nothing is recorded, and the bonus stays due.
/// </summary>
public sealed partial class DailyBonusWindow : Window
{
    private const float ClosingDelay = 0.9f;

    /// <summary>The chosen card and, after an ad, its copy.</summary>
    private readonly List<DailyBonusCard> selectedCards = [];

    [Inject] public QuillorySounds Sounds { get; init; } = null!;
    [Inject] public IWallet Wallet { get; init; } = null!;
    [Inject] public DailyBonusManager DailyBonusManager { get; init; } = null!;
    [Inject] public DailyBonusOpened DailyBonusOpened { get; init; } = null!;
    [Inject] public DailyBonusCollected DailyBonusCollected { get; init; } = null!;
    [Inject] public DailyBonusViewClosed DailyBonusViewClosed { get; init; } = null!;

    public override bool IsPopup => true;

    /// <summary>Raised when the last card is on its way to its place.</summary>
    public Signal OnCardsSpread { get; } = new();

    /// <summary>Raised when the chosen card begins to turn.</summary>
    public Signal OnCardDisplayed { get; } = new();

    /// <summary>Raised when the last of the other cards is turning.</summary>
    public Signal OnCardsOpened { get; } = new();

    [ObservableProperty]
    public partial DailyBonusStage Stage { get; private set; }

    [ObservableProperty]
    public partial bool OffersAd { get; private set; }

    private DailyBonusSetup Chosen => selectedCards[0].BonusSetup!;

    public void OnAdWatched(AdWatchResult result)
    {
        if (result == AdWatchResult.Watched && Stage == DailyBonusStage.Offering && selectedCards is [var first])
        {
            var copy = DailyBonusCard.Build().AddTo(selectedCardRoot);
            copy.InitWith(Chosen, closed: false);
            selectedCards.Add(copy);
            OffersAd = false;
            Sounds.PlayCoinsEarnedSound();
            FanOut(first, copy);
        }
    }

    public void FakeAdWatched() => OnAdWatched(AdWatchResult.Watched);

    public void PlayButtonClickSound() => Sounds.PlayButtonClickSound();

    /// <summary>Pays all selected cards in one entry of the wallet, and closes.</summary>
    public void ReceiveReward()
    {
        if (Stage != DailyBonusStage.Offering)
        {
            return;
        }

        (Stage, OffersAd) = (DailyBonusStage.Paid, false);
        selectedCards.ForEach(ShowGain);
        Chosen.Reward = Chosen.Reward with { Amount = Chosen.Reward.Amount * selectedCards.Count };
        Wallet.Add(Chosen.Reward, "DailyBonusReward");
        DailyBonusCollected.Dispatch(Chosen, WallClock.Now);
        PerformClosing(ClosingDelay).Forget();
    }

    protected override void OnStart()
    {
        Sounds.PlayDailyBonusStartSound();
        CreateAndApplyBonusesSetup();
        if (bonusCards.Count > 0)
        {
            LayOutCards().Forget();
        }
        else
        {
            Close();
        }
    }

    protected override void BeforeClosing() => DailyBonusViewClosed.Dispatch();

    private void CreateAndApplyBonusesSetup()
    {
        var setups = DailyBonusManager.GetRandomBonusesSelection(places.Count);
        setups.Shuffle();
        foreach (var (setup, place) in setups.Zip(places))
        {
            var card = DailyBonusCard.Build().AddTo(table);
            card.InitWith(setup, closed: true);
            Listen(card.OnSelected, () => OnBonusChosen(card).Forget());
            bonusCards.Add(new AnimatedBonusCardSetup(card, place));
        }
    }

    private async Task OnBonusChosen(DailyBonusCard chosen)
    {
        Stage = DailyBonusStage.Turning;
        selectedCards.Add(chosen);
        DailyBonusOpened.Dispatch(Chosen);
        var others = bonusCards.Select(dealt => dealt.Card).Where(card => card != chosen).ToList();
        others.ForEach(card => card.Disable(keepClosed: true));
        chosen.FlipCard();
        OnCardDisplayed.Dispatch();
        await Lift(chosen);
        await FlipCards(others);
        OnCardsOpened.Dispatch();
    }

    private void InviteChoice()
    {
        bonusCards.ForEach(dealt => dealt.Card.Enable());
        Stage = DailyBonusStage.Choosing;
    }

    private async Task OfferChosenCard()
    {
        var hasAd = adButtonView.AdAvailable;
        await Present(selectedCards[0]);
        (Stage, OffersAd) = (DailyBonusStage.Offering, hasAd);
    }
}
