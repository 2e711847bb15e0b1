using Solvane.Monetization;

namespace Kestrune.Quillory.Look;

public static partial class Kit
{
    /// <summary>A green button that shows a store product's price and sells it.</summary>
    public static PurchaseButton StoreButton(string productId) =>
        new PurchaseButton(productId).As(out var view).Sized(680, 210).With(
            WideButton(Art.GreenButton, view.Buy, ButtonLabel().Bind(view, v => v.PriceText))
                .Named("BuyButton").Stretched().EnabledWhen(view, v => v.CanBuy));
}
