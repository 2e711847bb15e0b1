using Kestrune.Quillory.Monetization;
using Solvane.Monetization;

namespace Quillory.Harness;

public sealed partial record GameSetup
{
    public GameSetup WithoutOffers() => WithOffers(new OfferData { ID = "Disabled" });

    /// <summary>Takes the place of the special offers that the game ships with.</summary>
    public GameSetup WithOffers(params OfferData[] offers) => WithConfig("offers", offers);
}

// The shop, the special offers and the store behind them.
public sealed partial class Game
{
    public bool ShowsOffer => Shows<OfferBaseView>();

    /// <summary>Waits for a special offer and turns it down.</summary>
    public Game CloseOffer() => WaitUntil(() => ShowsOffer).Settle().Press("CloseOfferButton").Frames();

    /// <summary>Scrolls the topmost shop to a bundle, and gives the bundle's card.</summary>
    public ShopOfferTemplate ShopCard(string offerName)
    {
        var shop = Find<ShopOffersView>().Node;
        var card = shop.Find(offerName) ?? throw new PlayException($"The shop has no bundle \"{offerName}\".");

        // A shop that has just opened still scrolls to its top.
        Wait(0.6f);
        shop.Find<ScrollList>()!.ScrollTo(card);
        return card.Require<ShopOfferTemplate>();
    }

    /// <summary>Presses a bundle's price, which brings the store's sheet up.</summary>
    public Game Order(string offerName) => Tap(ShopCard(offerName).PurchaseButton!);

    public Game ConfirmPurchase() => AnswerStore("ConfirmPurchaseButton");

    public Game CancelPurchase() => AnswerStore("CancelPurchaseButton");

    private Game AnswerStore(string button) =>
        WaitUntil(Shows<PurchaseSheet>).Wait(0.5f).Press(button).WaitUntil(() => !Shows<PurchaseSheet>());
}
