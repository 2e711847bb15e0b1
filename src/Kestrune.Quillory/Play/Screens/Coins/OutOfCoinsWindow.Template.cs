/*
 * Lays out a pop-up with two exits: the main button closes it and opens the shop, while the close
 * button dispatches ShowOfferOnOutOfCoins after closing.
 */
namespace Kestrune.Quillory.Play;

public sealed partial class OutOfCoinsWindow
{
    /// <summary>
    /// The shop icon springs in first, the coins 0.1 and 0.2 seconds later.
    /// </summary>
    [Template("UI/OutOfCoinsWindow")]
    internal static OutOfCoinsWindow Build(OutOfCoinsWindow window) => window.PoppingUp(
        TopBar.Balance(),
        Dialog(
            Title("notEnoughCoins", Art.RedRibbon),
            Group(
                Rays(540),
                Icon(Art.Shop, 380).Springing(),
                Icon(Art.Coin, 130).At(-220, -130).Rotated(16).Springing(0.1f),
                Icon(Art.Coin, 100).At(220, -145).Rotated(-20).Springing(0.2f)).High(420),
            Paragraph("outOfCoinsHint"),
            PrimaryButton("toTheShop", window.OpenShop).Named("OpenShopButton").Sized(780, 220),
            CloseButton(window.CloseWindow)));
}
