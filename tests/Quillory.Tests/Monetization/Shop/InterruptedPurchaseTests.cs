/*
 * Cuts purchases short and checks after a restart that the goods came once or not at all. KillHere
 * copies the local save and the preferences at the moment it is called, and the action it returns
 * quits the game and puts those copies back. The store's own purchase file is not among them, so
 * what the store recorded outlives the kill. A test must therefore call KillHere at the point to
 * return to and run the action before Restart.
 */
using Kestrune.Quillory.Monetization;
using Kestrune.Quillory.Play;
using Quillory.Services.Store;
using Solvane.Monetization;
using Solvane.Persistence;

namespace Quillory.Tests.Monetization;

/// <summary>The game dies, or the disk fails, in the middle of a purchase.</summary>
public sealed class InterruptedPurchaseTests
{
    [Theory]
    [InlineData(KilledBefore.QueueIsSaved)]
    [InlineData(KilledBefore.GoodsAreSaved)]
    [InlineData(KilledBefore.NextStart)]
    public void A_confirmed_bundle_is_granted_exactly_once(KilledBefore moment)
    {
        using var game = Game.AtHome(level: 5).Press("BuyCoinsButton").WaitFor<CoinsPurchaseWindow>();
        // The run goes through to the confirmation in each case; the cases differ in which copy is
        // put back. The copies are taken before the order, after the order and after the
        // confirmation, since an argument such as game.Order(...) runs before KillHere does.
        var kill = new Dictionary<KilledBefore, Action> { [KilledBefore.QueueIsSaved] = KillHere(game) };
        kill[KilledBefore.GoodsAreSaved] = KillHere(game.Order("WelcomeBundle"));
        kill[KilledBefore.NextStart] = KillHere(game.ConfirmPurchase());

        kill[moment]();
        // 1000 + 15,000 coins. The tuple is evaluated from the left, so the restart comes before
        // the look at the ads.
        Assert.Equal((16_000, true), (game.Restart().Coins, game.Get<IAdDisabler>().ShouldDisableAds));
        Assert.Empty(game.Get<IPurchasesQueue>().QueuedPurchases);
        Assert.False(game.PressWhenReady("BuyCoinsButton").WaitFor<CoinsPurchaseWindow>().Shows("WelcomeBundle"));

        // Another restart must not add a second 15,000.
        Assert.Equal(16_000, game.Restart().Coins);
        Assert.Empty(game.Get<IStoreService>().Unfinished);
        Assert.Null(game.Restart().SetCoins(1).Frames(2).Saved<QueuedPurchasesSaveData>().GrantedTransactions);
    }

    [Fact]
    public void A_confirmed_offer_waits_while_it_is_not_configured_and_is_then_granted_once()
    {
        var setup = new GameSetup().WithOffers(TestOffers.At(OfferTriggerType.HomeScreen));
        using var game = Game.AtHome(level: 5, setup: setup);
        // The copy dates from before the purchase, so after a kill only the store knows of it.
        var (kill, configured) = (KillHere(game.WaitUntil(() => game.ShowsOffer).Settle()), game.Setup);
        game.Press("BuyButton").ConfirmPurchase();
        kill();

        game.Setup = configured.WithoutOffers();
        game.Log.ExpectError("was bought but is not configured");
        Assert.Equal(1000, game.Restart().Coins);
        // The action keeps its bytes in memory and can run again, which here also undoes what the
        // start without the offer saved.
        kill();

        game.Setup = configured;
        Assert.Equal((1500, false), (game.Restart().Coins, game.Wait(1).ShowsOffer));
        Assert.Equal(1500, game.Restart().Coins);
    }

    [Fact]
    public void A_confirmed_bundle_is_granted_once_from_the_local_bundle_when_the_served_one_names_no_currency()
    {
        // Shares its name with the local SmallCoins bundle but contains a currency the game does
        // not know.
        const string broken = """
            { "Setups": [ { "OfferName": "SmallCoins", "OfferProductID": "coins.small", "OfferTemplateName": "CoinPack",
              "MainLabelText": "shopCoinStack", "Rewards": [
                { "currencyName": "Coins", "amount": 7 }, { "currencyName": "Rubies", "amount": 2 } ] } ] }
            """;
        using var game = Game.AtHome(level: 5).Press("BuyCoinsButton").WaitFor<CoinsPurchaseWindow>();
        var (kill, sound) = (KillHere(game.Order("SmallCoins")), game.Setup);
        game.ConfirmPurchase();
        kill();

        game.Setup = sound.WithConfig("shop_offers", broken);
        game.Log.ExpectError("No such currency as \"Rubies\" in the rewards of bundle SmallCoins.");
        // 1000 + 6000 from the local bundle; the served one would have made it 1007.
        Assert.Equal(7000, game.Restart().OpenGoal().Coins);
        Assert.Equal(7000, game.Restart().Coins);
    }

    [Fact]
    public void A_purchase_that_was_never_answered_grants_nothing_and_leaves_the_queue()
    {
        using var game = Game.AtHome(level: 5).Press("BuyCoinsButton").WaitFor<CoinsPurchaseWindow>();
        game.Order("SmallCoins").Quit();
        // JSON that breaks off inside a string, as a half-written store file would. The restart
        // sets it aside under a .damaged- name.
        File.WriteAllText(Path.Combine(game.DataFolder, PurchaseFile.Name), "[{ \"TransactionId\": \"cut sho");

        Assert.Equal(1000, game.Restart().Coins);
        Assert.Empty(game.Saved<QueuedPurchasesSaveData>().QueuedPurchases);
        Assert.Single(Directory.GetFiles(game.DataFolder, $"{PurchaseFile.Name}.damaged-*"));
    }

    [Fact]
    public void A_purchase_that_the_store_cannot_keep_fails()
    {
        using var game = Game.AtHome(level: 5).Press("BuyCoinsButton").WaitFor<CoinsPurchaseWindow>();
        // A folder that bears the file's name makes writing the file fail.
        Directory.CreateDirectory(Path.Combine(game.DataFolder, PurchaseFile.Name));
        game.Log.ExpectError("The store's purchases could not be written");

        Assert.Equal(1000, game.Order("SmallCoins").ConfirmPurchase().Coins);
        Assert.Empty(game.Get<IPurchasesQueue>().QueuedPurchases);
    }

    /// <summary>Gives an action that ends the run as if the game had written nothing of its own from now on.</summary>
    private static Action KillHere(Game game)
    {
        // Saves still being written must reach the disk first, or the copy would hold an older
        // state.
        Workers.WaitUntilIdle();
        var files = new[] { LocalSaveWorker.FileName, Preferences.FileName }
            .Select(name => Path.Combine(game.DataFolder, name)).ToDictionary(path => path, File.ReadAllBytes);
        return () =>
        {
            // Quitting comes first, so that anything it writes is replaced by the copies.
            game.Quit();
            files.ToList().ForEach(file => File.WriteAllBytes(file.Key, file.Value));
        };
    }

    /// <summary>
    /// Each value names the step that the files put back have not yet seen.
    /// </summary>
    public enum KilledBefore
    {
        QueueIsSaved,
        GoodsAreSaved,
        NextStart,
    }
}
