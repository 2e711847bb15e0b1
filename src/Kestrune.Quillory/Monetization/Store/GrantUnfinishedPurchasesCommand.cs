/*
 * Passes TryGrant to the cashier, where its result tells whether a purchase was delivered, and
 * afterwards empties the purchases queue. A purchase with a payload is rewarded as the special
 * offer of that id, and one without is completed by its product id. The player sees the pop-up
 * only if GrantUnfinished returns true.
 */
using Solvane.Localization;
using Solvane.Monetization;
using Solvane.Ui;

namespace Kestrune.Quillory.Monetization;

/// <summary>Grants the confirmed purchases that the last run left open, and forgets the rest.</summary>
public sealed class GrantUnfinishedPurchasesCommand : Command
{
    [Inject] public Cashier Cashier { get; init; } = null!;
    [Inject] public ProductBuyer ProductBuyer { get; init; } = null!;
    [Inject] public IPurchasesQueue PurchasesQueue { get; init; } = null!;
    [Inject] public OffersConfig OffersConfig { get; init; } = null!;
    [Inject] public IOffersRewarder OffersRewarder { get; init; } = null!;
    [Inject] public UiBuilder UiBuilder { get; init; } = null!;

    public override void Execute()
    {
        if (Cashier.GrantUnfinished(TryGrant))
        {
            UiBuilder.ShowInfoPopUp(L10n.Localize("storeDelivered"));
        }

        // Runs after the granting and whatever its outcome, so entries still queued at this point
        // are dropped, not retried from the queue.
        if (PurchasesQueue.QueuedPurchases.Count > 0)
        {
            PurchasesQueue.RemoveAll();
        }
    }

    /// <summary>Only a special offer leaves a payload: its id.</summary>
    private bool TryGrant(StorePurchase purchase) =>
        purchase.Payload is { } offerId ? TryGrantOffer(offerId) : ProductBuyer.CompletePurchase(purchase.ProductId);

    private bool TryGrantOffer(string id)
    {
        if (OffersConfig.HasOffer(id))
        {
            return OffersRewarder.RewardOffer(OffersConfig.GetOfferByID(id));
        }

        Log.Error($"The offer {id} was bought but is not configured. The store keeps the purchase until it is.");
        return false;
    }
}
