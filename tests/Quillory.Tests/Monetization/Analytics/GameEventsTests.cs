/*
 * Checks how things that happen in the game become analytics events, without playing a level.
 * Tests change the wallet, dispatch the game's signals or call AnalyticEventsRouter, and then
 * compare the recorded events as text. The attribution test looks at the other platform, which
 * hears of won levels and their milestones.
 */
using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Monetization;
using Solvane.Economy;

namespace Quillory.Tests.Monetization;

public sealed class GameEventsTests
{
    [Fact]
    public void Wallet_changes_are_reported_by_source_but_not_coin_by_coin_nor_on_loading()
    {
        using var game = Game.Start();
        var wallet = game.Get<IWallet>();
        // The player may start with coins, so the expected balances are counted from here.
        var start = wallet.GetAmountOf(Coins.Instance).ToInt();
        // The source is split at its first underscore, into IAP and big_pack.
        wallet.Add(100.Of<Coins>(), "IAP_big_pack");
        wallet.Spend(30.Of<Coins>(), "JokerUndo");
        // A change of zero is not reported, and neither are the two sources below, although they
        // do pay out coins.
        wallet.Add(0.Of<Coins>(), "Nothing");
        wallet.Add(5.Of<Coins>(), "CardsMatch");
        wallet.Add(5.Of<Coins>(), "DeckCardsReleasing");

        // Each balance is the one right after its change: +100, then 100 - 30 = +70. The restart
        // loads the wallet again, which must not look like an income.
        Assert.Equal(
            [
                "CurrencyCollected source=IAP sourceParameter=big_pack amount=100 "
                + $"currencyType=Coins accountValue={start + 100}",
                "CurrencySpent purchaseType=JokerUndo purchaseParameter= price=30 "
                + $"currencyType=Coins accountValue={start + 70}",
            ],
            game.Frames(2).Restart().AnalyticsEvents("CurrencyCollected", "CurrencySpent").Select(e => e.ToString()));
    }

    [Fact]
    public void A_paid_start_reports_the_balance_before_paying()
    {
        using var game = Game.Start();
        var level = game.Get<ILevelProvider>().GetLevelByNumber(60, checkExisting: false);
        game.Get<AnalyticsLevelLoaded>().Dispatch(level, false);
        // True marks a start that has been paid for, so the entry cost is added back to the
        // balance. The wallet itself is the same for both calls.
        game.Get<AnalyticsLevelLoaded>().Dispatch(level, true);

        var balances = game.AnalyticsEvents("LevelStarted").Where(e => e["Level"] is 60L)
            .Select(e => (long)e["CoinsBalance"]!).ToList();
        // Guards the next check, which would prove nothing if the level were free.
        Assert.NotEqual(balances[0], balances[1]);
        Assert.Equal(level.LevelEconomy.LevelEntryCost.Amount.ToInt(), balances[1] - balances[0]);
    }

    /// <summary>
    /// Milestones grow rarer: 25 is one but 125 is not, and 500 is one but 550 is not. A lost level
    /// gives no event at all.
    /// </summary>
    [Theory]
    [InlineData(25, true, "af_level_achieved af_level=25, LevelComplete_25")]
    [InlineData(99, true, "af_level_achieved af_level=99")]
    [InlineData(125, true, "af_level_achieved af_level=125")]
    [InlineData(500, true, "af_level_achieved af_level=500, LevelComplete_500")]
    [InlineData(550, true, "af_level_achieved af_level=550")]
    [InlineData(50, false, "")]
    public void Attribution_hears_of_won_levels_and_their_milestones(int number, bool won, string events)
    {
        using var game = Game.Start();
        var level = game.Get<ILevelProvider>().GetLevelByNumber(number, checkExisting: false);
        // The level was not played, so its result has to be filled in before the signal goes out.
        level.CurrentLevelResultData = new LevelResultData { Level = level, MatchCoinsCollected = 0.Of<Coins>() };
        (won ? game.Get<LevelCompleted>() : (Signal<Level>)game.Get<LevelFailed>()).Dispatch(level);
        // The events are read after the quit, when the last of them have been written.
        Assert.Equal(events, string.Join(", ", game.Quit().AttributionEvents()));
    }

    [Fact]
    public void The_shop_counts_as_opened_but_the_out_of_coins_prompt_does_not()
    {
        using var game = Game.Start();
        // True opens the out-of-coins prompt and false the shop, so Single proves that the prompt
        // went unreported.
        game.Get<OpenShop>().Dispatch(true, "StartLevel");
        game.Get<OpenShop>().Dispatch(false, "Home");
        Assert.Equal("ShopOpen Level=1 Place=Home", game.AnalyticsEvents("ShopOpen").Single().ToString());
    }

    [Fact]
    public void Each_sound_switch_has_its_own_event()
    {
        using var game = Game.Start();
        // The router is called directly, so both switches are tested without opening any settings
        // window.
        game.Get<AnalyticEventsRouter>().OnMusicValueChanged(false, "Home");
        game.Get<AnalyticEventsRouter>().OnSoundsValueChanged(true, "Level");
        Assert.Equal(
            "Music Value=False Place=Home, Sound Value=True Place=Level",
            string.Join(", ", game.AnalyticsEvents("Music", "Sound")));
    }
}
