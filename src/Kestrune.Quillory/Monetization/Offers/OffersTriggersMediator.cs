/*
 * Keeps one trigger for each moment, with its own list of waiting offers, and shows from them on
 * request. Init builds the triggers, subscribes to the two requests and starts FillTriggers, which
 * sorts the offers into the lists once the configuration is ready. A request goes through Fire to
 * its trigger, which calls back CanShow to choose an offer and ShowOffer to record and open it.
 * The first home request tries more than later ones do, and isFirstHomeOpening tells them apart.
 */
using Kestrune.Quillory.Levels;
using Solvane.App;
using Solvane.Monetization;

namespace Kestrune.Quillory.Monetization;

/// <summary>Decides which special offer is shown, and when.</summary>
public sealed class OffersTriggersMediator
{
    private Dictionary<OfferTriggerType, IOfferTrigger> triggersPool = [];
    private bool isFirstHomeOpening = true;

    [Inject] public OffersConfig Config { get; init; } = null!;
    [Inject] public IOffersSave OffersSave { get; init; } = null!;
    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public IAdDisabler AdDisabler { get; init; } = null!;
    [Inject] public ICoroutineProvider Coroutiner { get; init; } = null!;
    [Inject] public LazyInject<OffersContainerView> Container { get; init; } = null!;
    [Inject] public HomeViewOffersRequest HomeViewOffersRequest { get; init; } = null!;
    [Inject] public ShowOfferOnOutOfCoins ShowOfferOnOutOfCoins { get; init; } = null!;
    [Inject] public OfferShowedSignal OfferShowedSignal { get; init; } = null!;

    /// <summary>
    /// Start-game offers count only until the first home request, even if some still wait in their
    /// trigger.
    /// </summary>
    public bool OffersByTypeAvailable(OfferTriggerType type) =>
        (type != OfferTriggerType.StartGame || isFirstHomeOpening) && GetTriggerByType(type)?.OffersAvailable() == true;

    /// <summary>Null, and an error in the log, for an unknown type.</summary>
    public IOfferTrigger? GetTriggerByType(OfferTriggerType type)
    {
        if (!triggersPool.TryGetValue(type, out var trigger))
        {
            Log.Error($"Offer trigger type are not registered: {type}");
        }

        return trigger;
    }

    [PostConstruct]
    private void Init()
    {
        IOfferTrigger[] triggers =
        [
            new ReturnToHomeScreenOfferTrigger(CanShow, ShowOffer),
            new OutOfCoinsOfferTrigger(CanShow, ShowOffer),
            new StartGameTrigger(CanShow, ShowOffer),
        ];
        triggersPool = triggers.ToDictionary(trigger => trigger.Type);
        HomeViewOffersRequest.AddListener(OnSwitchToHome);
        ShowOfferOnOutOfCoins.AddListener(OnOutOfCoins);
        Coroutiner.StartCoroutine(FillTriggers());
    }

    private IEnumerable<Wait> FillTriggers()
    {
        yield return Wait.Until(() => Config.IsReady);
        // Offers already shown, in an earlier run too, are left out. One with several triggers
        // joins several lists.
        foreach (var offer in Config.Offers.Where(offer => offer.Enabled && !OffersSave.HasOfferBeenShowed(offer.ID)))
        {
            offer.Triggers.ForEach(type => GetTriggerByType(type)?.Add(offer));
        }
    }

    private void OnSwitchToHome()
    {
        if (!isFirstHomeOpening)
        {
            Fire(OfferTriggerType.HomeScreen);
            return;
        }

        isFirstHomeOpening = false;
        // Stops at the first that succeeds: a new start-game offer, a new home offer, or else the
        // oldest running one again.
        if (!Fire(OfferTriggerType.StartGame) && !Fire(OfferTriggerType.HomeScreen)
            && OffersSave.AvailableOffers is [var oldest, ..])
        {
            Container.Value!.Reopen(oldest);
        }
    }

    private void OnOutOfCoins() => Fire(OfferTriggerType.OutOfCoins);

    private bool Fire(OfferTriggerType type) => triggersPool[type].Invoke();

    /// <summary>
    /// The check for shown offers is repeated here because Invoke removes an offer from its own
    /// trigger's list alone; one listed under StartGame and HomeScreen would otherwise come up
    /// twice.
    /// </summary>
    private bool CanShow(OfferData offer) =>
        offer.Requirements.TrueForAll(requirement => requirement.HoldsFor(ValueOf(requirement.Type)))
        && !OffersSave.HasOfferBeenShowed(offer.ID);

    /// <summary>
    /// Days is the whole part of the span, so 47 hours give 1. Level and MaxLevel share the last
    /// arm.
    /// </summary>
    private int ValueOf(OfferRequirementType type) => type switch
    {
        OfferRequirementType.DayOfPlaying => (WallClock.UtcNow - OffersSave.PlayingStartTime).Days,
        OfferRequirementType.PayingUser => AdDisabler.ShouldDisableAds ? 1 : 0,
        _ => LevelProvider.CurrentLevelNumber,
    };

    private void ShowOffer(OfferData offer)
    {
        // AddNewOffer runs first, as an argument, so the save is in AvailableOffers when the
        // signal's listeners look it up.
        if (Container.Value!.TryOpen(offer, OffersSave.AddNewOffer(offer)))
        {
            OfferShowedSignal.Dispatch(offer);
        }
    }
}
