/*
 * Defines the shop's cards and which bundle each one is for. A ShopCardTemplate pairs a template
 * name and a product id with a function, so no scene objects are made until Build is called. That
 * function creates the ShopOfferTemplate first; the helpers Texts, Slots and Seller then store
 * labels, slots and button in it while they return the parts for the layout. The finished card
 * shows a bundle once InitWith hands it a setup.
 */
using Solvane.Monetization;

namespace Kestrune.Quillory.Monetization;

/// <summary>Builds the card that a bundle asks for by its template's name and its product.</summary>
public sealed record ShopCardTemplate(string TemplateName, string OfferProductID, Func<ShopOfferTemplate> Build)
{
    /// <summary>
    /// The name alone is not enough: four templates are called "CoinPack" and differ only in
    /// product and picture.
    /// </summary>
    public bool Suits(ShopOfferSetup setup) =>
        setup.OfferTemplateName == TemplateName && setup.OfferProductID == OfferProductID;
}

/// <summary>The looks of the shop's cards.</summary>
internal static class ShopCards
{
    private const int BundleSlots = 4;

    private static readonly Vector2 ButtonSize = new(290, 160);
    private static readonly TextStyle PackName = TextStyles.Heading with { Size = 54 };
    private static readonly TextStyle Remark = TextStyles.Note with { Size = 42 };

    /// <summary>
    /// Kept out of Listed because SingleOfferNonConsumableView builds this card, and the general
    /// list skips the bundle shown there.
    /// </summary>
    public static ShopCardTemplate OneTime { get; } = Bundle("OneTimeBundle", "bundle.welcome", Art.Parcel, Art.LitRow);

    /// <summary>
    /// No two entries may share both name and product, since ShopOffersView skips a bundle that
    /// more than one template suits.
    /// </summary>
    public static IReadOnlyList<ShopCardTemplate> Listed { get; } =
    [
        Pack("AdBundle", ShopOfferSetup.NotAnIAP, Art.Pouch, slots: 2),
        Pack("CoinPack", "coins.small", Art.CoinStack),
        Pack("CoinPack", "coins.medium", Art.CoinHeap),
        Pack("CoinPack", "coins.large", Art.CoinPurse),
        Pack("CoinPack", "coins.huge", Art.CoinChest),
        Bundle("BoosterBundle", "bundle.apprentice", Art.Satchel, Art.Row),
        Bundle("BoosterBundle", "bundle.master", Art.Folios, Art.Row),
    ];

    /// <summary>One line: the picture, the texts around the amounts, the button.</summary>
    private static ShopCardTemplate Pack(string name, string productId, Sprite picture, int slots = 1) => new(
        name,
        productId,
        () => Card(new ShopOfferTemplate().As(out var card), Art.Row, Row(
            Icon(picture, 220),
            Texts(card, PackName, 430, Row(Slots(card, slots, () => AmountSlot(slots == 1 ? 84 : 68))).Spaced(24)),
            Spring(),
            Seller(card, productId)).Spaced(8).FullWidth()));

    /// <summary>Two lines: the picture with the texts, then a tile for each reward and the button.</summary>
    private static ShopCardTemplate Bundle(string name, string productId, Sprite picture, Sprite backing) => new(
        name,
        productId,
        () => Card(
            new ShopOfferTemplate().As(out var card),
            backing,
            Row(Icon(picture, 250), Texts(card, TextStyles.Heading, 680), Spring()).Spaced(12).FullWidth(),
            Row([.. Slots(card, BundleSlots, TileSlot), Spring(), Seller(card, productId)]).Spaced(10).FullWidth()));

    private static ShopOfferTemplate Card(ShopOfferTemplate card, Sprite backing, params ISceneObject[] lines) =>
        card.Having(new LinearLayout(Axis.Vertical)).FullWidth().With(
            On(backing, Axis.Vertical, lines).Spaced(4).Padded(new Insets(24, 28, 24, 48)).FullWidth());

    private static LinearLayout Texts(
        ShopOfferTemplate card, TextStyle nameStyle, float width, params IEnumerable<ISceneObject> between)
    {
        card.MainLabel = Caption(style: nameStyle).NoWiderThan(width);
        card.SecondaryLabel = Caption(style: Remark).NoWiderThan(width);
        return Column([card.MainLabel, .. between, card.SecondaryLabel]).Aligned(Anchor.Left);
    }

    /// <summary>
    /// Adds the slots to the card and returns the card's whole list, so it is to be called once for
    /// a card; a second call would return the first slots again.
    /// </summary>
    private static List<ShopOfferRewardTemplate> Slots(
        ShopOfferTemplate card, int count, Func<ShopOfferRewardTemplate> build)
    {
        card.RewardTemplates.AddRange(Enumerable.Range(0, count).Select(_ => build()));
        return card.RewardTemplates;
    }

    /// <summary>
    /// The component sits on the row's own node, so switching the slot off hides the icon and the
    /// amount together.
    /// </summary>
    private static BackgroundedRewardTemplate AmountSlot(float size) =>
        Row(Icon(side: size).As(out var icon), Figure(TextStyles.Figure with { Size = size }).As(out var amount))
            .Spaced(10).Node.Add(new BackgroundedRewardTemplate(icon, amount));

    private static BackgroundedRewardTemplate TileSlot() =>
        RewardTile.Build(146, out var icon, out var amount).Node.Add(new BackgroundedRewardTemplate(icon, amount));

    private static ISceneObject Seller(ShopOfferTemplate card, string productId)
    {
        if (productId == ShopOfferSetup.NotAnIAP)
        {
            // This card gets no PurchaseButton, so nothing is queued. Its success signal leads
            // straight to the grant in OnShopOfferUsed.
            return RewardedAdButton(AdPlacement.ShopRewardedAd, card.OnOfferSuccessfullyUsed, ButtonLabel("shopFree"))
                .Sized(ButtonSize);
        }

        card.PurchaseButton = StoreButton(productId).Sized(ButtonSize);
        // UseOffer raises the signal that queues the purchase. The listener for Completed only
        // raises the card's own signal and plays its effects; the grant is attached to the same
        // button in ShopView.Present.
        card.PurchaseButton.Began.AddListener(card.UseOffer);
        card.PurchaseButton.Completed.AddListener(_ => card.OnOfferSuccessfullyUsed());
        return card.PurchaseButton;
    }
}
