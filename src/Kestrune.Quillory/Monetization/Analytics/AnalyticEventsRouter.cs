/*
 * Connects the game's signals to the analytics service. Init runs once the injected members are
 * set, and adds one handler to each signal it lists. Handlers such as OnOpenShop fill a Parameters
 * and pass it to Track, which sends it under the common tag. The music and sound methods have no
 * signal in Init and are called directly.
 */
using Kestrune.Quillory.Levels;
using Solvane.Economy;
using Solvane.Monetization;

namespace Kestrune.Quillory.Monetization;

/// <summary>The game's analytics vocabulary. Each feature has a file here, with its signals and its events.</summary>
public sealed partial class AnalyticEventsRouter
{
    [Inject] public IAnalytics Analytics { get; init; } = null!;
    [Inject] public IWallet Wallet { get; init; } = null!;
    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;

    /// <summary>Subscribes for the life of the application.</summary>
    [PostConstruct]
    public void Init()
    {
        LevelCompleted.AddListener(OnLevelCompleted);
        LevelFailed.AddListener(OnLevelFailed);
        AccountValueChanged.AddListener(OnAccountValueChanged);
        RewardedAdWatched.AddListener(RewardedAdWatchedHandler);
        InterstitialAdWatched.AddListener(InterstitialAdWatchedHandler);
        BoosterUsed.AddListener(OnBoosterUsed);
        TutorialStepCompleted.AddListener(OnTutorialStepCompleted);
        AnalyticsLevelLoaded.AddListener(OnLevelStarted);
        OpenShop.AddListener(OnOpenShop);
        OfferShowedSignal.AddListener(OnOfferShowed);
        OfferEvents.OnOfferRewarded.AddListener(OnOfferPurchased);
        DailyBonusCollected.AddListener(OnDailyBonusCollected);
        DailyBonusOpened.AddListener(OnDailyBonusOpened);
        MissionCompletedSignal.AddListener(OnMissionCompleted);
    }

    public void OnMusicValueChanged(bool value, string place) => TrackSwitch("Music", value, place);

    public void OnSoundsValueChanged(bool value, string place) => TrackSwitch("Sound", value, place);

    /// <summary>
    /// Both switches send their new state and the place; only the event name differs.
    /// </summary>
    private void TrackSwitch(string name, bool value, string place) =>
        Track(name, Parameters.Value.Add("Value", value).Add("Place", place));

    private void Track(string name, Parameters parameters) =>
        Analytics.TrackGameEventWithTag(AnalyticsTags.Analytics, name, parameters.Dictionary);

    /// <summary>
    /// Reads the wallet at the moment of the call, so a change must be booked before its event if
    /// "accountValue" is to include it.
    /// </summary>
    private int BalanceOf(ICurrencyType currency) => Wallet.GetAmountOf(currency).ToInt();
}
