/*
 * Carries a shop bundle from the tap to the wallet. A store purchase is queued by EnqueuePurchase
 * when it begins, and then either CompletePurchase takes it from the queue and grants it or
 * AbandonPurchase drops it. A bundle had for an ad skips the queue and is granted by
 * OnShopOfferUsed. Both ways end in Grant, which adds the rewards to the wallet under a label made
 * of "IAP_" or "AdReward_" and the bundle's name.
 */
using Solvane.Economy;
using Solvane.Monetization;

namespace Kestrune.Quillory.Monetization;

/// <summary>The shop's economy: queues a bundle's purchase, and grants the bundle when it is paid for.</summary>
public sealed class ProductBuyer : InjectableView<ProductBuyer>
{
    [Inject] public ShopOffersConfig ShopOffersConfig { get; init; } = null!;
    [Inject] public IWallet Wallet { get; init; } = null!;
    [Inject] public IPurchasesQueue PurchasesQueue { get; init; } = null!;
    [Inject] public IStoreService Store { get; init; } = null!;

    public void EnqueuePurchase(ShopOfferSetup setup)
    {
        var purchase = PurchaseOf(setup.OfferProductID, setup.OfferName);
        PurchasesQueue.Add(purchase);
        Log.Info($"Purchase with source {purchase.Source} and In-Game product id {setup.OfferName} was enqueued");
    }

    /// <summary>Grants a confirmed purchase, also one whose place in the queue never reached the disk.</summary>
    public bool CompletePurchase(string productId)
    {
        var setup = ShopOffersConfig.Setups.FirstOrDefault(it => it.OfferProductID == productId);
        // Without a queue entry the purchase is rebuilt from the configuration. If no bundle sells
        // the product, its id takes the place of the name; when no bundle has that name either,
        // the id is logged and the result is false.
        return RewardSourcedPurchase(
            PurchasesQueue.GetByIAP(productId, remove: true) ?? PurchaseOf(productId, setup?.OfferName ?? productId));
    }

    public void AbandonPurchase(string productId) => PurchasesQueue.GetByIAP(productId, remove: true);

    public void OnShopOfferUsed(ShopOfferSetup setup)
    {
        var offer = $"Offer: '{setup.OfferName}' with Product ID: '{setup.OfferProductID}'";
        // The card raises this for store purchases too. Those are granted by CompletePurchase, so
        // granting them here as well would pay the bundle out twice.
        if (setup.OfferProductID == ShopOfferSetup.NotAnIAP)
        {
            Log.Info($"{offer} <color=green>will be instantly rewarded as Not an IAP</color>");
            RewardShopAdOffer(setup);
        }
        else
        {
            Log.Info($"{offer} <color=yellow>will be carried separately as IAP</color>");
        }
    }

    public void RewardShopAdOffer(ShopOfferSetup setup) => Grant(setup, "AdReward");

    public void RewardShopOffer(ShopOfferSetup setup)
    {
        Grant(setup, "IAP");
        // SingleOfferNonConsumableView reads this flag when it starts and then hides itself, so a
        // one-time bundle is not offered there again.
        if (Store.FindProduct(setup.OfferProductID) is { IsOneTime: true })
        {
            SingleOfferNonConsumableView.PurchasedFlagOf(setup.OfferTemplateName).Value = true;
        }
    }

    /// <summary>False when no bundle has the purchase's name.</summary>
    public bool RewardShopOfferPurchase(SourcedPurchase purchase)
    {
        var name = purchase.InGameProductID;
        // The search goes by the bundle's name, not its product, and the first match wins, so each
        // name has to be unique in the configuration.
        if (ShopOffersConfig.Setups.FirstOrDefault(it => it.OfferName == name) is not { } setup)
        {
            Log.Error($"<color=red>Couldn't find related shop offer for product ID: '{name}'</color>");
            return false;
        }

        RewardShopOffer(setup);
        return true;
    }

    /// <summary>False when nothing was granted.</summary>
    public bool RewardSourcedPurchase(SourcedPurchase purchase)
    {
        if (purchase.Source == PurchaseSource.Shop)
        {
            return RewardShopOfferPurchase(purchase);
        }

        Log.Warning($"Purchases from {purchase.Source} aren't registered at product buyer!");
        return false;
    }

    private static SourcedPurchase PurchaseOf(string productId, string offerName) =>
        new() { Source = PurchaseSource.Shop, IAPProductID = productId, InGameProductID = offerName };

    /// <summary>All the money is made first, so an unknown currency leaves no half of a bundle behind.</summary>
    private void Grant(ShopOfferSetup setup, string kind) =>
        setup.Rewards.ConvertAll(reward => reward.MoneyAmount)
            .ForEach(money => Wallet.Add(money, $"{kind}_{setup.OfferName}"));
}
