/*
 * Holds the offers' part of the save and pays out what is bought. The state is one OffersSaveData
 * record: its flags and dates change by replacing the record, while its two lists are changed in
 * place. Deserialize takes over a loaded save, and PrepareInitialSave makes a new player's.
 * OffersTriggersMediator starts offers through AddNewOffer; a purchase arrives at RewardOffer or
 * RewardStarterPack, which grant first, then update the state, then signal.
 */
using Solvane.Economy;
using Solvane.Persistence;

namespace Kestrune.Quillory.Monetization;

/// <summary>Keeps the special offers' state, and grants them.</summary>
public sealed class OffersManager : SaveableComponent<OffersSaveData>, IOffersSave, IOffersRewarder, IOfferEvents
{
    private OffersSaveData data = new();

    [Inject] public OffersConfig Config { get; init; } = null!;
    [Inject] public IWallet Wallet { get; init; } = null!;
    [Inject] public LazyInject<OffersContainerView> Container { get; init; } = null!;

    public Signal OnStarterPackRewarded { get; } = new();

    public Signal<OfferData> OnOfferRewarded { get; } = new();

    public bool StarterPackBought => data.StarterPackBought;

    public bool StarterPackStarted => data.StarterPackStarted;

    /// <summary>
    /// Start plus allowance minus now, so it turns negative once the pack has run out. With 60
    /// minutes allowed, a start 45 minutes ago leaves 15.
    /// </summary>
    public TimeSpan StarterPackTimer =>
        data.StarterPackTimer.AddMinutes(Config.StarterPackOffer.MinutesAvailable) - WallClock.UtcNow;

    public IReadOnlyList<SingleOfferSave> AvailableOffers => data.Offers;

    public DateTime PlayingStartTime => data.PlayingStartTime;

    public bool HasOfferBeenShowed(string id) => data.ShowedOffers.Contains(id);

    public SingleOfferSave AddNewOffer(OfferData offer)
    {
        var save = new SingleOfferSave(
            offer.ID, WallClock.UtcNow, TimeSpan.FromMinutes(offer.MinutesAvailable), Started: true);
        data.Offers.Add(save);
        data.ShowedOffers.Add(offer.ID);
        ScheduleSave();
        return save;
    }

    public void OfferReachedTimeout(SingleOfferSave save) => data.Offers.Remove(save);

    public bool RewardOffer(OfferData offer)
    {
        var rewards = Grant(offer.Rewards, offer.ID);
        // Zero removed means that the offer was not on the list; the grant above stands, and the
        // rest runs as usual.
        if (data.Offers.RemoveAll(running => running.ID == offer.ID) == 0)
        {
            Log.Error("Offer reached timeout (it is not bug) or offer has not started (bug)");
        }

        ScheduleSave();
        OnOfferRewarded.Dispatch(offer);
        Container.Value!.ShowRewards(rewards).Forget();
        return true;
    }

    public void StartStarterPackTimer()
    {
        if (!StarterPackStarted)
        {
            data = data with { StarterPackTimer = WallClock.UtcNow, StarterPackStarted = true };
            ScheduleSave();
        }
    }

    public void RewardStarterPack()
    {
        Grant(Config.StarterPackOffer.Rewards, "StarterPack");
        data = data with { StarterPackBought = true };
        ScheduleSave();
        OnStarterPackRewarded.Dispatch();
    }

    /// <summary>
    /// Copies both lists, since the live ones go on changing in place.
    /// </summary>
    public override OffersSaveData Serialize() =>
        data with { ShowedOffers = [.. data.ShowedOffers], Offers = [.. data.Offers] };

    /// <summary>A running offer that is no longer configured has nothing to show, and is dropped.</summary>
    public override void Deserialize(OffersSaveData save, DateTime saveTime) =>
        data = save with { Offers = save.Offers.FindAll(running => Config.HasOffer(running.ID)) };

    /// <summary>
    /// The start lies a day back, so with less than a day allowed the timer reads negative until
    /// StartStarterPackTimer sets it.
    /// </summary>
    protected override OffersSaveData PrepareInitialSave() =>
        new() { StarterPackTimer = WallClock.UtcNow.AddDays(-1), PlayingStartTime = WallClock.UtcNow };

    /// <summary>All the money is made first, so an unknown currency leaves no half of an offer behind.</summary>
    private List<Money> Grant(List<OfferCurrencyReward> rewards, string id)
    {
        var sums = rewards.ConvertAll(reward => reward.ToMoney());
        // Analytics splits this text at its first "_": an offer with the ID "a_b" gives the source
        // "IAP" and the parameter "a_b".
        sums.ForEach(money => Wallet.Add(money, $"IAP_{id}"));
        return sums;
    }
}
