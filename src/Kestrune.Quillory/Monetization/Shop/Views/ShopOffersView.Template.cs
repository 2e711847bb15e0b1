/*
 * Lays out the shop as a scroll list with a notice about ads pinned below it, and puts the
 * one-time bundle's view first in the column. Build also sets activeOffersContainer and
 * scrollRect, which OnStart and ScrollToTop rely on to add the other cards and reset the list.
 */
namespace Kestrune.Quillory.Monetization;

public sealed partial class ShopOffersView
{
    /// <summary>The whole shop, for a parchment page. It takes the size that it is given.</summary>
    internal static ShopOffersView Build()
    {
        var view = new ShopOffersView(ShopCards.Listed);
        view.CommercialBreaksInfo = Paragraph(style: TextStyles.Body with { Size = 48 })
            .Named("AdsInfo").Sized(740, 124).Aligned(Anchor.Left);
        return view.With(
            new ScrollList(
                Column(new SingleOfferNonConsumableView(ShopCards.OneTime)).Spaced(16).Padded(new Insets(0, 8))
                    .As(out view.activeOffersContainer))
                .As(out view.scrollRect).Stretched(new Insets(0, 0, 0, 190)),
            Well(Icon(Art.Video, 104).With(Icon(Art.Cross, 64).At(40, -32)), view.CommercialBreaksInfo)
                .Padded(new Insets(32, 22)).Pinned(Anchor.Bottom).FullWidth());
    }
}
