/*
 * Buys from the coin shop by pressing its buttons and checks what is shown, granted and saved. A
 * purchase has two halves: Order leaves an entry in the saved queue and a sheet on the screen,
 * then ConfirmPurchase or CancelPurchase answers it and empties the queue. Tests that start in
 * InShop have the shop window open over the home screen and 1000 coins, the base of the sums
 * below. Served bundles replace the local ones through the shop_offers configuration.
 */
using System.Globalization;
using Kestrune.Quillory.Monetization;
using Kestrune.Quillory.Play;
using Solvane.Economy;
using Solvane.Localization;
using Solvane.Monetization;

namespace Quillory.Tests.Monetization;

public sealed class ShopTests
{
    [Fact]
    public void A_player_who_is_out_of_coins_buys_some_and_starts_the_level()
    {
        using var game = Game.AtHome(level: 5, coins: 30);
        // 30 coins do not cover the 100 that the level costs, so StartButton leads to the window
        // that offers the shop.
        game.OpenGoal().Press("StartButton").WaitFor<OutOfCoinsWindow>().Press("OpenShopButton");
        game.WaitFor<CoinsPurchaseWindow>().Order("SmallCoins");
        Assert.Contains(L10n.Localize("storeNoCharge"), game.Texts);
        Assert.Contains(L10n.Localize("shopRemovesAds"), game.Texts);
        // The entry is on disk before the confirmation, which lets a later start know of a
        // purchase that was cut off.
        Assert.Equal("SmallCoins", game.Saved<QueuedPurchasesSaveData>().QueuedPurchases.Single().InGameProductID);

        game.ConfirmPurchase();
        Assert.Contains(L10n.Localize("shopAdsRemoved"), game.Texts);
        Assert.Empty(game.Saved<QueuedPurchasesSaveData>().QueuedPurchases);
        Assert.True(game.Saved<AdDisableSaveData>().ShouldDisable);

        game.Press("CloseButton").WaitUntilGone<CoinsPurchaseWindow>().PayAndStart();
        Assert.Equal(30 + 6000 - 100, game.Coins);
        Assert.Contains(
            game.AnalyticsEvents("CurrencyCollected"),
            e => e["source"] is "IAP" && e["sourceParameter"] is "SmallCoins");
    }

    [Fact]
    public void A_double_click_opens_one_sheet_and_cancelling_it_grants_nothing_and_leaves_the_queue()
    {
        using var game = InShop();
        // The second tap comes six frames after the first. If it had opened a second sheet, one
        // would still be showing after the single cancel below.
        game.DoubleTap(game.ShopCard("WelcomeBundle").PurchaseButton!, framesApart: 6);
        // The sheet cannot be confirmed this soon, so a hasty second tap buys nothing.
        Assert.False(game.CanPress("ConfirmPurchaseButton"));
        game.CancelPurchase();

        Assert.False(game.Shows<PurchaseSheet>());
        Assert.Empty(game.Saved<QueuedPurchasesSaveData>().QueuedPurchases);
        Assert.True(game.ShopCard("WelcomeBundle").PurchaseButton!.CanBuy);
        // Reads both values after the restart, since the tuple is evaluated from the left.
        Assert.Equal((1000, false), (game.Restart().Coins, game.Get<IAdDisabler>().ShouldDisableAds));
    }

    [Fact]
    public void The_bundle_for_an_ad_is_granted_when_the_ad_is_watched_and_keeps_the_interstitials()
    {
        using var game = InShop();
        var button = game.ShopCard("AdGift").Node.Find("WatchAdButton")!;
        // An ad that is skipped leaves the balance at 1000.
        Assert.Equal(1000, game.Tap(button).SkipAd().Coins);

        // Something may still cover the button after the skipped ad, so the test waits until a tap
        // can reach it.
        game.WaitUntil(() => game.CanReach(button)).Tap(button).WatchAd();
        Assert.Equal((1100, 1), (game.Coins, game.Balance<FreeUndo>()));
        Assert.False(game.Get<IAdDisabler>().ShouldDisableAds);
        Assert.Empty(game.Get<IPurchasesQueue>().QueuedPurchases);
        // One event for the coins and one for the FreeUndo; the skipped ad adds none.
        Assert.Equal(2, game.AnalyticsEvents("CurrencyCollected").Count(e => e["source"] is "AdReward"));
    }

    [Fact]
    public void The_home_screen_s_shop_sells_too()
    {
        using var game = Game.AtHome(level: 5).Press("ShopTab").Settle();
        game.Order("MasterBundle").ConfirmPurchase();
        // 1000 + 27,000 coins.
        Assert.Equal((28_000, 10), (game.Coins, game.Balance<FreeRollRest>()));
    }

    [Fact]
    public void The_one_time_bundle_is_sold_once_in_every_shop_and_is_gone_from_the_next()
    {
        using var game = InShop();
        game.Order("WelcomeBundle").ConfirmPurchase();
        Assert.Equal((16_000, 5), (game.Coins, game.Balance<FreeUndo>()));
        // Looks at the bundle's cards throughout the scene, not just at the one that was pressed.
        Assert.All(
            SceneManager.FindAll<ShopOfferTemplate>().Where(card => card.Setup.OfferName == "WelcomeBundle"),
            card => Assert.False(card.PurchaseButton!.CanBuy));

        game.Restart().PressWhenReady("BuyCoinsButton").WaitFor<CoinsPurchaseWindow>();
        // SmallCoins being shown proves that the shop has been filled, without which the missing
        // WelcomeBundle would mean nothing.
        Assert.Equal((false, true), (game.Shows("WelcomeBundle"), game.Shows("SmallCoins")));
    }

    [Fact]
    public void Rewards_beyond_the_slots_of_a_card_are_granted_unseen()
    {
        const string bundles = """
            { "Setups": [
              { "OfferName": "Pair", "OfferProductID": "coins.small", "OfferTemplateName": "CoinPack",
                "MainLabelText": "shopCoinStack", "Rewards": [
                  { "currencyName": "Coins", "amount": 7, "displayingFormat": "+{x}" },
                  { "currencyName": "FreeWind", "amount": 2 } ] } ] }
            """;
        using var game = InShop(new GameSetup().WithConfig("shop_offers", bundles));

        // The card has one slot for two rewards. The format "+{x}" turns the amount 7 into "+7",
        // and FreeWind stays unseen but is granted below.
        Assert.Equal(["+7"], game.ShopCard("Pair").RewardTemplates.Select(slot => slot.AmountText));
        game.Order("Pair").ConfirmPurchase();
        Assert.Equal((1007, 2), (game.Coins, game.Balance<FreeWind>()));
    }

    [Fact]
    public void A_served_bundle_of_an_unknown_currency_gives_way_to_the_local_bundles_even_if_its_card_hides_it()
    {
        const string bundles = """
            { "Setups": [
              { "OfferName": "Odd", "OfferProductID": "coins.small", "OfferTemplateName": "CoinPack",
                "MainLabelText": "shopCoinStack", "Rewards": [
                  { "currencyName": "Coins", "amount": 7 }, { "currencyName": "Rubies", "amount": 2 } ] },
              { "OfferName": "Sound", "OfferProductID": "coins.medium", "OfferTemplateName": "CoinPack",
                "MainLabelText": "shopCoinHeap", "Rewards": [ { "currencyName": "Coins", "amount": 9 } ] } ] }
            """;
        // The error is expected through the setup because it can be logged inside InShop, before
        // the test holds a Game whose Log it could tell.
        var setup = new GameSetup { ExpectedErrors = ["No such currency as \"Rubies\" in the rewards of bundle Odd."] };
        using var game = InShop(setup.WithConfig("shop_offers", bundles));

        // One bad bundle discards the served set as a whole, so Sound is missing too although
        // nothing is wrong with it.
        Assert.Equal((false, false), (game.Shows("Odd"), game.Shows("Sound")));
        // 1000 + 6000 shows that the local SmallCoins was sold.
        Assert.Equal(7000, game.Order("SmallCoins").ConfirmPurchase().Coins);
    }

    [Fact]
    public void A_double_click_on_the_sheet_does_not_reach_what_lies_beneath_it()
    {
        using var game = InShop().Order("SmallCoins").Wait(0.5f);
        var (sheet, confirm) = (game.Find<PurchaseSheet>(), game.Find("ConfirmPurchaseButton"));
        // The point is kept because the second tap must land where the button was, whatever lies
        // there by then.
        var point = confirm.WorldRect.Center;

        game.Tap(confirm).Wait(0.15f);
        // After 0.15 seconds the coins are granted, yet the closing sheet still catches what hits
        // that point.
        Assert.Equal((7000, sheet), (game.Coins, HitTest.At(point)?.FindInParents<PurchaseSheet>()));
        // The second tap changes nothing: the coins stay at 7000 and half a second later the sheet
        // is gone.
        Assert.Equal((7000, false), (game.TapAt(point).Wait(0.5f).Coins, game.Shows<PurchaseSheet>()));
    }

    [Fact]
    public void Every_shipped_card_shows_all_that_it_grants()
    {
        using var game = InShop();
        var cards = game.Find<ShopOffersView>().Node.FindAll<ShopOfferTemplate>().ToList();

        Assert.Equal(game.Get<ShopOffersConfig>().Setups, cards.Select(card => card.Setup));
        // The slot texts are read back as numbers: a leading x is dropped and a thousands
        // separator is allowed, so "x5" gives 5 and "1,000" gives 1000. A reward without an active
        // slot makes the two sequences differ, so a new shipped bundle must fit its card.
        Assert.All(cards, card => Assert.Equal(
            card.Setup.Rewards.Select(reward => reward.Amount),
            card.RewardTemplates.Where(slot => slot.IsActive).Select(slot =>
                int.Parse(slot.AmountText.TrimStart('x'), NumberStyles.Number, CultureInfo.InvariantCulture))));
    }

    /// <summary>
    /// Opens the shop window from the home screen; a setup passed in is in place before the game
    /// starts.
    /// </summary>
    private static Game InShop(GameSetup? setup = null) =>
        Game.AtHome(level: 5, setup: setup).Press("BuyCoinsButton").WaitFor<CoinsPurchaseWindow>();
}
