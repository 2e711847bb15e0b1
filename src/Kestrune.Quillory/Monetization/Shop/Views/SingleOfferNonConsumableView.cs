using Solvane.Monetization;
using Solvane.Persistence;

namespace Kestrune.Quillory.Monetization;

/// <summary>Shows a bundle that can be bought once. Bought, it stays until the shop is next opened.</summary>
public sealed class SingleOfferNonConsumableView(ShopCardTemplate template) : ShopView
{
    private ShopOfferTemplate? card;

    [Inject] public Cashier Cashier { get; init; } = null!;

    /// <summary>The bundle that sells the card's product, if one is configured.</summary>
    public ShopOfferSetup? Setup =>
        OffersConfig.Setups.FirstOrDefault(it => it.OfferProductID == template.OfferProductID);

    public static PlayerPrefsStoredValue<bool> PurchasedFlagOf(string? templateName) =>
        new($"{templateName}_OfferPurchased", defaultValue: false);

    public void SetOfferPurchased()
    {
        card?.PurchaseButton?.Interactable = false;
        PurchasedFlagOf(template.TemplateName).Value = true;
    }

    protected override void OnAttach() => this.Having(new LinearLayout(Axis.Vertical)).FullWidth();

    protected override void OnStart()
    {
        base.OnStart();
        if (Setup is not { } setup || PurchasedFlagOf(template.TemplateName).Value)
        {
            Node.Active = false;
            return;
        }

        card = template.Build();
        Present(card, setup);
        card.AddTo(this);

        // Not the card's own signal: the bundle may be bought in the pop-up, over the home screen's shop.
        Listen(Cashier.Granted, OnGranted);
    }

    private void OnGranted(StorePurchase purchase)
    {
        if (purchase.ProductId == template.OfferProductID)
        {
            SetOfferPurchased();
        }
    }
}
