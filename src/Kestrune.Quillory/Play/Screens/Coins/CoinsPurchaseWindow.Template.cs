/*
 * Sets the shop's offers in a pop-up under the balance bar, slightly wider than the usual content;
 * its button just closes the window.
 */
using Kestrune.Quillory.Monetization;

namespace Kestrune.Quillory.Play;

public sealed partial class CoinsPurchaseWindow
{
    [Template("UI/CoinsPurchaseWindow")]
    internal static CoinsPurchaseWindow Build(CoinsPurchaseWindow window) => window.PoppingUp(
        TopBar.Balance(),
        Dialog(
            Title("tabShop"),
            ShopOffersView.Build().Sized(ContentWidth + 40, 1780),
            CloseButton(window.Close)).At(0, -90));
}
