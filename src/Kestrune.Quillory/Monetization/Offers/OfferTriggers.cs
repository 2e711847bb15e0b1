namespace Kestrune.Quillory.Monetization;

/// <summary>A moment at which offers wait to be shown, in the order of the configuration.</summary>
public interface IOfferTrigger
{
    OfferTriggerType Type { get; }

    bool OffersAvailable();

    /// <summary>Shows the first offer whose requirements hold; false if there is none.</summary>
    bool Invoke();

    void Add(OfferData offer);
}

/// <inheritdoc/>
public abstract class OfferTrigger(OfferTriggerType type, Predicate<OfferData> canShow, Action<OfferData> show)
    : IOfferTrigger
{
    private readonly List<OfferData> offers = [];

    public OfferTriggerType Type => type;

    public bool OffersAvailable() => offers.Exists(canShow);

    public bool Invoke()
    {
        if (offers.Find(canShow) is not { } offer)
        {
            return false;
        }

        show(offer);
        offers.Remove(offer);
        return true;
    }

    public void Add(OfferData offer) => offers.Add(offer);
}

/// <summary>Any arrival at the home screen.</summary>
public sealed class ReturnToHomeScreenOfferTrigger(Predicate<OfferData> canShow, Action<OfferData> show)
    : OfferTrigger(OfferTriggerType.HomeScreen, canShow, show);

/// <summary>The out-of-coins prompt was dismissed.</summary>
public sealed class OutOfCoinsOfferTrigger(Predicate<OfferData> canShow, Action<OfferData> show)
    : OfferTrigger(OfferTriggerType.OutOfCoins, canShow, show);

/// <summary>A run's first arrival at the home screen that has an offer to show.</summary>
public sealed class StartGameTrigger(Predicate<OfferData> canShow, Action<OfferData> show)
    : OfferTrigger(OfferTriggerType.StartGame, canShow, show);
