/*
 * Turns shop and offer signals into analytics events that carry the current level number: Init
 * subscribes the handlers, and the two offer ones share TrackOffer and so its parameters.
 */
using Kestrune.Quillory.Flow;

namespace Kestrune.Quillory.Monetization;

// What is offered for sale.
public sealed partial class AnalyticEventsRouter
{
    [Inject] public OpenShop OpenShop { get; init; } = null!;
    [Inject] public OfferShowedSignal OfferShowedSignal { get; init; } = null!;
    [Inject] public IOfferEvents OfferEvents { get; init; } = null!;

    private void OnOfferShowed(OfferData offer) => TrackOffer("ShowOffer", offer);

    /// <summary>
    /// Hangs on OnOfferRewarded, so the offer's rewards are in the wallet by now.
    /// </summary>
    private void OnOfferPurchased(OfferData offer) => TrackOffer("OfferPurchased", offer);

    private void TrackOffer(string name, OfferData offer) =>
        Track(name, Parameters.Value.Add("Level", LevelProvider.CurrentLevel.LevelNumber).Add("OfferID", offer.ID));

    private void OnOpenShop(bool assuranceNeeded, string place)
    {
        // An opening with assuranceNeeded set goes unreported.
        if (!assuranceNeeded)
        {
            Track("ShopOpen", Parameters.Value
                .Add("Level", LevelProvider.CurrentLevel.LevelNumber)
                .Add("Place", place));
        }
    }
}
