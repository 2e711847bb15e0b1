/*
 * Checks the windows that follow a level: what a win pays and shows, and how restart, continue,
 * home and close behave after a loss. Tests either play a level to its end or open a window
 * directly with hand-made result data. Signal listeners count what must happen once, and the
 * double clicks aim to trigger it twice. Payment is checked through the coin balance after the
 * windows have changed.
 */
using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Meta;
using Kestrune.Quillory.Play;
using Solvane.Economy;

namespace Quillory.Tests.Play;

public sealed class ResultWindowTests
{
    /// <summary>
    /// Winning level 9 leads to level 10, whose goal opens by itself. From level 11 on it does not,
    /// and the close button never opens it in these cases.
    /// </summary>
    [Theory]
    [InlineData(9, "NextLevelButton", true)]
    [InlineData(10, "NextLevelButton", false)]
    [InlineData(9, "CloseButton", false)]
    public void Collecting_flies_the_coins_once_and_opens_an_early_goal(int won, string button, bool opens)
    {
        using var game = Game.AtLevel(Layouts.LastPair, coins: 0, won).Win();
        var flown = new List<double>();
        game.Get<VisualRewardingSignal>().AddListener(gain => flown.Add(gain.Amount));

        game.DoubleTap(game.Find(button), framesApart: 1).Wait(2);
        // One entry means one flight. The 203 coins are the level reward of 200 and 3 for the
        // pair.
        Assert.Equal([203], flown);
        Assert.Single(game.Windows.OfType<HomeWindow>());
        Assert.Equal((203, opens), (game.Coins, game.Shows<LevelGoalWindow>()));
    }

    [Fact]
    public void The_total_counts_pairs_deck_and_reward_but_not_the_cash_back()
    {
        using var game = Game.AtLevel(Layouts.LastPair, number: 5);
        // With 200 for level 5, the reward line is 200 + 40 = 240 and the total 120 + 240 = 360.
        // The refund stays out of the total, and 60.5 is shown as 60.
        var result = new LevelResultData
        {
            Level = game.Get<ILevelProvider>().CurrentLevel,
            MatchCoinsCollected = 120.Of<Coins>(),
            AdditionalCoinsCollected = 40,
            BoostersCashBack = 60.5f.Of<Coins>(),
        };
        var window = game.Open<LevelCompleteWindow>(new LevelEndWindowOptions { Data = result });
        game.Settle();
        Assert.Contains(
            "Pairs 120 Level reward 240 Coins won 360 Booster refund 60",
            string.Join(' ', window.Node.FindAll<Label>().Select(label => label.Text)));
    }

    [Theory]
    [InlineData(1, "Well done!")]
    [InlineData(2, "Splendid!")]
    [InlineData(3, "Masterful!")]
    [InlineData(0, null)]
    public void The_congratulations_show_the_best_banner_that_the_stars_earn(int stars, string? banner)
    {
        using var game = Game.AtLevel(Layouts.LastPair);
        var result = new LevelResultData { Level = game.Get<ILevelProvider>().CurrentLevel, Stars = stars };
        var window = game.Open<CongratulationsWindow>(new CongratulationWindowOptions { LevelResultData = result });
        game.Wait(1);
        var texts = window.Node.FindAll<Label>().Select(label => label.Text);
        // OfType drops the null banner, so zero stars expect the plain text alone. Comparing the
        // whole sequence also rules out a second, lesser banner.
        Assert.Equal(new[] { banner, "Table cleared!" }.OfType<string>(), texts);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(6)]
    public void A_double_click_on_restart_pays_and_gives_up_once(int framesApart)
    {
        using var game = Game.AtLevel(Layouts.DeadEnd, coins: 1000).Lose();
        var givenUp = 0;
        game.Get<LevelFailed>().AddListener(_ => givenUp++);

        game.DoubleTap(game.Find("RestartButton"), framesApart).WaitUntilGone<LevelFailedWindow>().WaitForLevel();
        // One restart costs 300, gives up the lost attempt once and makes the new one the second.
        // A repeated click would show in one of these numbers.
        Assert.Equal((700, 1, 2), (game.Coins, givenUp, game.Get<ILevelProvider>().CurrentLevelAttempt));
        Assert.Single(game.Windows.OfType<GameWindow>());
    }

    /// <summary>
    /// Ten coins without a free unit are too few to continue, so that case has to end in a request
    /// for the shop.
    /// </summary>
    [Theory]
    [InlineData(1, 0, true)]
    [InlineData(0, 10, false)]
    public void A_lost_level_goes_on_with_a_free_unit_and_without_one_asks_for_coins(int units, int coins, bool goesOn)
    {
        using var game = Game.AtLevel(Layouts.DeadEnd, coins).Give<FreeAddCards>(units).Lose();
        var asked = new List<(bool, string)>();
        game.Get<OpenShop>().AddListener((asksFirst, place) => asked.Add((asksFirst, place)));
        Assert.Equal(goesOn, game.Window<LevelFailedWindow>().FreeContinue);

        game.Press("ContinueButton").Wait(1);
        // The unit balance is 0 either way: the one unit was spent, or there was none. The coins
        // stay untouched in both cases.
        Assert.Equal((goesOn, coins, 0), (!game.IsOpen<LevelFailedWindow>(), game.Coins, game.Balance<FreeAddCards>()));
        // Continuing puts six cards into the deck, while a refused continue leaves it empty.
        Assert.Equal(goesOn ? 6 : 0, game.Deck.Count);
        Assert.Equal(goesOn ? [] : [(true, "LevelFailedOnContinueWithBooster")], asked);
    }

    [Fact]
    public void A_retry_that_cannot_be_dealt_returns_its_price_says_so_and_leads_home()
    {
        using var game = Game.AtLevel(Layouts.DeadEnd, coins: 1000).Lose();
        // The layout is replaced after the loss, so the first deal succeeds and only the retry
        // fails on the missing stack in cell 5.
        game.ReplaceLayout(game.LevelNumber, Layouts.DeadEnd with { Ropes = [new() { RopeStart = 0, RopeEnd = 5 }] });
        game.Log.ExpectError("needs a stack in cell 5");

        game.Press("RestartButton").WaitFor<HomeWindow>().Wait(1);
        Assert.Contains("This level could not be dealt. Your entry was returned.", game.Texts);
        // The balance is back at 1000 and the play button works, so the failed retry leaves the
        // player able to start again.
        Assert.Equal((1000, false, true), (game.Coins, game.Shows<GameWindow>(), game.CanPress("PlayButton")));
    }

    [Theory]
    [InlineData(5)]
    [InlineData(11)]
    public void Going_home_after_a_loss_opens_one_goal_window_whatever_the_level(int level)
    {
        using var game = Game.AtLevel(Layouts.DeadEnd, number: level).Lose();
        // The failed window cannot be closed here, which leaves the home button as the way out.
        Assert.False(game.CanPress("CloseButton"));

        game.DoubleTap(game.Find("HomeButton")).Wait(2);
        Assert.Single(game.Windows.OfType<HomeWindow>());
        // The goal opens for level 11 too, unlike after a win, and names the level that was just
        // lost.
        Assert.Equal($"Level {level}", Assert.Single(game.Windows.OfType<LevelGoalWindow>()).CurrentLevelLabel);
    }

    [Fact]
    public void A_player_who_asked_to_quit_can_go_back_to_the_level()
    {
        using var game = Game.AtLevel(Layouts.TwoSevens);
        // The listener stays active to the end, so giving up the level at any step fails the test.
        game.Get<LevelFailed>().AddListener(_ => Assert.Fail("The level was given up."));
        // The first pair is matched before quitting, so the win has to continue from the field as
        // it was left.
        game.Match(0, 1).AskToQuit().Press("CloseButton").Settle().Win();
    }
}
