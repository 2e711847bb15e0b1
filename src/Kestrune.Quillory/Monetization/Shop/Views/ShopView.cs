using Solvane.Localization;
using Solvane.Monetization;

namespace Kestrune.Quillory.Monetization;

/// <summary>A view that puts bundles on cards, and may say what a purchase does to the ads.</summary>
public abstract class ShopView : View
{
    [Inject] public ShopOffersConfig OffersConfig { get; init; } = null!;
    [Inject] public LazyInject<ProductBuyer> ProductBuyer { get; init; } = null!;
    [Inject] public IAdDisabler AdDisabler { get; init; } = null!;

    public Label? CommercialBreaksInfo { get; set; }

    /// <summary>A key of the translation table.</summary>
    public string AdsEnabledText { get; init; } = "shopRemovesAds";

    /// <inheritdoc cref="AdsEnabledText"/>
    public string AdsDisabledText { get; init; } = "shopAdsRemoved";

    protected override void OnStart()
    {
        ShowAdsInfo();
        Listen(AdDisabler.AdsDisabled, ShowAdsInfo);
    }

    /// <summary>The card stays connected after the view has gone, so a purchase under way is still granted.</summary>
    protected void Present(ShopOfferTemplate card, ShopOfferSetup setup)
    {
        var buyer = ProductBuyer.Value!;
        card.InitWith(setup);
        card.OnOfferUseInvoked.AddListener(buyer.EnqueuePurchase);
        card.OnOfferUsed.AddListener(buyer.OnShopOfferUsed);
        card.PurchaseButton?.Completed.AddListener(product => buyer.CompletePurchase(product.Id));
        card.PurchaseButton?.Failed.AddListener(product => buyer.AbandonPurchase(product.Id));
    }

    private void ShowAdsInfo() =>
        CommercialBreaksInfo?.Text = L10n.Localize(AdDisabler.ShouldDisableAds ? AdsDisabledText : AdsEnabledText);
}
