/*
 * Shoots the shop, a purchase from order to delivery, and every offer in the config.
 */
using Kestrune.Quillory.Monetization;

namespace Quillory.Playtest.Gallery;

internal static class ShopGallery
{
    [Gallery]
    internal static void Shop(Studio studio)
    {
        using var game = Game.AtHome(level: 5, setup: studio.Setup);
        studio.Shoot(game.Press("ShopTab").Settle(), "shop-panel");
        studio.Shoot(game.Press("MainTab").Settle().Press("BuyCoinsButton").Wait(1), "shop");
        studio.Shoot(game.Order("MasterBundle").Wait(0.5f), "store-sheet");
        studio.Shoot(game.ConfirmPurchase().Wait(0.2f), "shop-bought");
    }

    [Gallery]
    internal static void Offers(Studio studio)
    {
        using var game = Game.AtHome(level: 5, setup: studio.Setup);
        // Each offer is saved, opened and announced by hand, without its own conditions being met.
        // It is closed before the next one, so no two cover each other, and the last picture shows
        // the lane after them all.
        foreach (var offer in game.Get<OffersConfig>().Offers)
        {
            game.Get<OffersContainerView>().TryOpen(offer, game.Get<IOffersSave>().AddNewOffer(offer));
            game.Get<OfferShowedSignal>().Dispatch(offer);
            studio.Shoot(game.Wait(1.5f), $"offer-{offer.ID.ToLowerInvariant()}");
            game.CloseOffer();
        }

        studio.Shoot(game.Settle(), "offers-lane");
    }
}
