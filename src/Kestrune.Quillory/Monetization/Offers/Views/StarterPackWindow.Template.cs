/*
 * Builds the scene tree of the offer pop-up, with one template for each look in OfferLook.All.
 * Build makes the window and its purchase button first, because the rows below refer to both. No
 * offer is known at that point, so the rows are bound to the window's properties and show their
 * values once Init has set them. Only the reward tiles are made later, when the window starts.
 */
using Solvane.App;
using Solvane.Localization;

namespace Kestrune.Quillory.Monetization;

public sealed partial class StarterPackWindow
{
    [Template("Offers")]
    internal static IEnumerable<Template> Templates() =>
        OfferLook.All.Select(look => new Template<StarterPackWindow>(look.PrefabName, () => Build(look)));

    private static StarterPackWindow Build(OfferLook look)
    {
        // The space is part of the prefix because Update joins it to the countdown with nothing in
        // between.
        var window = new StarterPackWindow { TimerStringFormat = L10n.Localize("offerEndsIn") + " " };
        window.purchaseButton = StoreButton(look.ProductId).Wide(520);
        window.purchaseButton.Completed.AddListener(window.OnPurchased);
        return window.Stretched().Blocking().With(
            new Fill(Palette.Dim).Stretched(),
            Dialog(
                Title(look.Title, Art.RedRibbon),
                Group(Rays(820), Icon(look.Picture, 560), Sparkles()).High(500),
                CoinsLine(window),
                RewardTiles(window),
                Countdown(window),
                Row(CrossedOutPrice(window), window.purchaseButton).Spaced(48),
                Paragraph("shopRemovesAds", TextStyles.Note),
                CloseButton(window.CloseWindow).Named("CloseOfferButton")).Spaced(32).Springing());
    }

    private static LinearLayout CoinsLine(StarterPackWindow window) => Row(
        Icon(Art.Coin, 140),
        Figure(TextStyles.Gold with { Size = 136 }).Bind(window, w => w.CoinsReward.Grouped()))
        .Spaced(20).ShownWhen(window, w => w.CoinsExists);

    private static ShrinkingLayout RewardTiles(StarterPackWindow window)
    {
        var tiles = Row().Spaced(24);
        // Rewards is still empty while Build runs, so the tiles are made when the window starts.
        // Init has to fill the list before that: a reward added later gets no tile.
        window.WhenStarted(() => tiles.With(window.Rewards.Select(Tile)));
        return Fitting(tiles).Sized(ContentWidth, 250).ShownWhen(window, w => w.Rewards.Count > 0);

        static Image Tile(OfferRewardViewModel reward)
        {
            var tile = RewardTile.Build(204, out var icon, out var amount);
            icon.Bind(reward, r => r.Icon);
            amount.Bind(reward, r => r.Amount);
            return tile;
        }
    }

    /// <summary>Of a fixed width, so that it stands still while its digits change.</summary>
    private static LinearLayout Countdown(StarterPackWindow window) => Row(
        Icon(Art.Clock, 88),
        Caption(style: TextStyles.Body).Wide(540).Aligned(Anchor.Left).Bind(window, w => w.TimerString)).Spaced(20);

    /// <summary>
    /// The stroke is a child of the label, so it is hidden together with the price when
    /// OldPriceExists is false.
    /// </summary>
    private static Label CrossedOutPrice(StarterPackWindow window) =>
        Figure(TextStyles.Heading with { Color = Palette.FadedSepia }).Bind(window, w => w.OldPrice)
            .With(new Fill(Palette.Wax).High(8).FullWidth(-12).Rotated(8)).ShownWhen(window, w => w.OldPriceExists);
}
