namespace Kestrune.Quillory.Monetization;

/// <summary>The saved state of the special offers.</summary>
public interface IOffersSave
{
    bool StarterPackBought { get; }

    bool StarterPackStarted { get; }

    /// <summary>The time that the starter pack has left.</summary>
    TimeSpan StarterPackTimer { get; }

    /// <summary>The live list of the running offers, oldest first. Each of them is configured.</summary>
    IReadOnlyList<SingleOfferSave> AvailableOffers { get; }

    DateTime PlayingStartTime { get; }

    /// <summary>Only the first call counts.</summary>
    void StartStarterPackTimer();

    /// <summary>Ends a running offer; that is written with the next save.</summary>
    void OfferReachedTimeout(SingleOfferSave save);

    /// <summary>Records an offer as shown, for good, and starts its time.</summary>
    SingleOfferSave AddNewOffer(OfferData offer);

    bool HasOfferBeenShowed(string id);
}

/// <summary>Grants what was bought.</summary>
public interface IOffersRewarder
{
    void RewardStarterPack();

    /// <summary>Also ends the offer. One that has run out is granted all the same.</summary>
    bool RewardOffer(OfferData offer);
}

/// <summary>Tells what was granted.</summary>
public interface IOfferEvents
{
    Signal OnStarterPackRewarded { get; }

    Signal<OfferData> OnOfferRewarded { get; }
}
