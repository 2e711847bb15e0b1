namespace Kestrune.Quillory.Play;

public sealed partial class CoinsPurchaseWindow
{
    [Template("UI/CoinsPurchaseWindow")]
    internal static CoinsPurchaseWindow Build(CoinsPurchaseWindow window) => window.PoppingUp(
        TopBar.Balance(),
        Dialog(
            Title("coinShopTitle"),
            Icon(Art.Shop, 380),
            CloseButton(window.Close)));
}
