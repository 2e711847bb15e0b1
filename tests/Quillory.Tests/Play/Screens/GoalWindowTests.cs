/*
 * Checks the way into a level through the goal window: what is paid, what happens when the player
 * cannot pay, and where closing or a failed deal leads. The tests press buttons by name and then
 * compare coins, open windows and recorded signals. Listeners are added before the presses they
 * have to record.
 */
using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Meta;
using Kestrune.Quillory.Monetization;
using Kestrune.Quillory.Play;
using Solvane.Economy;

namespace Quillory.Tests.Play;

// The ordinary level costs 300 coins.
public sealed class GoalWindowTests
{
    [Theory]
    [InlineData(0, 0, 700)]
    [InlineData(0, 1, 700)]
    [InlineData(0, 6, 700)]
    [InlineData(2, 0, 1000)]
    public void A_double_click_pays_once_and_with_a_ticket_if_there_is_one(int tickets, int framesApart, int coinsLeft)
    {
        // Without tickets 1000 coins drop by 300 to 700. With two tickets the coins stay at 1000
        // and one ticket is left, which is what tickets / 2 gives for both cases.
        using var game = Game.AtHome(coins: 1000).Give<FreeLevel>(tickets);
        game.DoubleTap(game.Find("PlayButton"), framesApart).Settle();
        Assert.Equal(tickets > 0 ? "x1" : "300", Assert.Single(game.Windows.OfType<LevelGoalWindow>()).CostText);

        game.DoubleTap(game.Find("StartButton"), framesApart).WaitForLevel();
        Assert.Equal((coinsLeft, tickets / 2), (game.Coins, game.Balance<FreeLevel>()));
        Assert.Equal((1, false), (game.Get<ILevelProvider>().CurrentLevelAttempt, game.Shows<HomeWindow>()));
        Assert.Single(game.Windows.OfType<GameWindow>());
    }

    [Fact]
    public void A_player_who_cannot_pay_is_led_to_the_shop_and_can_start_once_the_coins_are_there()
    {
        using var game = Game.AtHome(coins: 299).OpenGoal();
        // The flag separates the two requests: true when the player is asked first, false when the
        // shop opens directly.
        var (places, declined) = (new List<(bool, string)>(), 0);
        game.Get<OpenShop>().AddListener((asksFirst, place) => places.Add((asksFirst, place)));
        game.Get<ShowOfferOnOutOfCoins>().AddListener(() => declined++);

        game.Press("StartButton").Settle().Press("OpenShopButton").WaitFor<CoinsPurchaseWindow>().Settle();
        Assert.Equal([(true, "StartLevel"), (false, "StartLevel")], places);
        // Going on to the shop is not a refusal, so the out-of-coins offer has not been signalled
        // yet.
        Assert.Equal((299, 0), (game.Coins, declined));

        // One more coin makes exactly 300, which must be enough and leaves 0.
        game.Give<Coins>(1).Press("CloseButton").Settle();
        Assert.DoesNotContain("Not enough coins", game.Texts);
        Assert.Equal(0, game.PayAndStart().Coins);

        // With 0 coins the restart asks again. This time the question is closed, which counts as
        // declined and leaves the failed window open.
        game.AskToQuit().Press("RestartButton").Settle().Press("CloseButton").Settle();
        Assert.Equal(((true, "LevelFailedOnRestart"), 1), (places[^1], declined));
        Assert.True(game.IsOpen<LevelFailedWindow>());
    }

    [Fact]
    public void After_a_restart_from_the_settings_starting_deals_anew_and_closing_leads_home()
    {
        using var game = Game.AtLevel(Layouts.TwoSevens, coins: 1000);
        game.Match(0, 1).PressInSettings("RestartLevelButton").Settle().PayAndStart();
        // The matched pair earned 3 coins, which survive the restart: 1000 + 3 - 300 = 703. Both
        // sevens are back on the field.
        Assert.Equal(("7h | 7h | Ks | Ks", 703, false), (game.Field, game.Coins, game.Shows<HomeWindow>()));

        // Closing before paying costs nothing, so the coins stay at 703.
        game.PressInSettings("RestartLevelButton").Settle().Press("CloseButton").WaitFor<HomeWindow>().Settle();
        Assert.Equal((703, false, false), (game.Coins, game.Shows<LevelMainView>(), game.Shows<LevelGoalWindow>()));
    }

    [Fact]
    public void A_level_that_cannot_be_dealt_returns_the_price_says_so_and_leaves_a_home_that_works()
    {
        using var game = Game.AtHome(coins: 1000);
        // The layout has four stacks, so a rope ending in cell 5 has nothing to hold and the deal
        // fails after the price was taken.
        game.ReplaceLayout(game.LevelNumber, Layouts.TwoSevens with { Ropes = [new() { RopeStart = 0, RopeEnd = 5 }] });
        game.Get<ILevelProvider>().TryMoveTo(game.LevelNumber);
        game.Log.ExpectError("Rope");

        game.OpenGoal().Press("StartButton").Wait(1);
        Assert.Contains("This level could not be dealt. Your entry was returned.", game.Texts);
        Assert.Single(game.Windows.OfType<HomeWindow>());
        Assert.Equal((1000, false, true), (game.Coins, game.Shows<GameWindow>(), game.CanPress("PlayButton")));
    }
}
