/*
 * Presses the buttons of the debug panel in a running game and checks that the game stays
 * consistent, also when a button is pressed twice or at a bad moment. PressDebug works the panel,
 * optionally within a named section, and F1 closes it so that play can go on. Several tests
 * restart the game to see what was stored. The last ones run the level bot through Search, which
 * waits for its end and returns the log.
 */
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Look;
using Kestrune.Quillory.Play;
using Kestrune.Quillory.Tools;
using Kestrune.Quillory.Tutorials;
using Solvane.Economy;
using Solvane.Persistence;

namespace Quillory.Tests.Tools;

public sealed class DebugToolsTests
{
    private static readonly GameSetup Debugging = new GameSetup().Debugging();

    [Fact]
    public void A_selected_level_is_unlocked_and_started_once_and_for_free_even_if_the_panel_closes()
    {
        using var game = Game.AtHome(level: 4, setup: Debugging);
        var coins = game.OpenGoal().Coins;
        // The level number stops at 1 on the way down: from 4 to 1, then 11, 21 and 22.
        game.PressDebug("−10").PressDebug("+10").PressDebug("+10").PressDebug("+1");
        // The second press must not start a second game, and closing the panel must not cancel the
        // first.
        game.PressDebug("Start level").PressDebug("Start level").PressKey(Key.F1).WaitForLevel();

        var levels = game.Get<ILevelProvider>();
        Assert.Equal((22, 22, 0), (game.LevelNumber, levels.LastUnlockedLevelNumber, levels.CurrentLevelAttempt));
        Assert.Equal(coins, game.Coins);
        Assert.Single(game.Windows.OfType<GameWindow>());
        Assert.False(game.Shows<LevelGoalWindow>());

        // During a level the same button fails the current one first, and two presses still give a
        // single window.
        game.PressDebug("Start level").PressDebug("Start level").Settle();
        Assert.Single(game.Windows.OfType<LevelFailedWindow>());
        Assert.Equal(22, game.LevelNumber);
    }

    [Fact]
    public void A_level_that_is_won_cannot_be_failed_by_selecting_another()
    {
        using var game = Game.AtLevel(Layouts.TwoSevens, setup: Debugging);
        // The win is already decided when the other level is asked for, so it must not turn into a
        // loss.
        game.PressDebug("Complete level").PressDebug("Start level").WaitFor<LevelCompleteWindow>();
        Assert.False(game.PressDebug("Start level").Settle().Shows<LevelFailedWindow>());
    }

    [Fact]
    public void A_level_that_is_being_left_cannot_be_completed()
    {
        using var game = Game.AtLevel(Layouts.TwoSevens, setup: Debugging).AskToQuit();
        // Eight seconds leave time for a wrongly started win to show its window.
        Assert.False(game.PressDebug("Complete level").Wait(8).Shows<LevelCompleteWindow>());
    }

    [Fact]
    public void A_level_is_completed_once_however_often_that_is_asked_for()
    {
        using var game = Game.AtLevel(Layouts.TwoSevens, setup: Debugging);
        // The extra three seconds give the second press time to do damage; the level number may
        // rise by one, not two.
        game.PressDebug("Complete level").PressDebug("Complete level").WaitFor<LevelCompleteWindow>().Wait(3);
        Assert.Equal(Game.OrdinaryLevel + 1, game.LevelNumber);
    }

    [Fact]
    public void A_failed_level_offers_its_end_until_the_next_move()
    {
        using var game = Game.AtLevel(Layouts.TwoSevens, setup: Debugging);
        game.PressDebug("Fail level").PressKey(Key.F1).WaitUntil(() => game.CanPress("EndGameButton"));
        // Playing a pair withdraws the offer, so the level has to be failed again to reach its
        // end.
        Assert.False(game.Match(0, 1).Settle().CanPress("EndGameButton"));

        game.PressDebug("Fail level").PressKey(Key.F1).PressWhenReady("EndGameButton").WaitFor<LevelFailedWindow>();
    }

    [Fact]
    public void A_theme_is_picked_from_the_list()
    {
        using var game = Game.AtLevel(Layouts.TwoSevens, setup: Debugging).PressDebug("Choose").PressDebug("sea-chart");
        // The sea chart is the last of the backgrounds, and the list closes once it is picked.
        Assert.Equal(Art.Backgrounds[^1], game.Find<MainBackgroundView>().Node.Find<Image>()!.Sprite);
        Assert.False(game.Shows("sea-chart"));
    }

    [Fact]
    public void A_tutorial_is_remembered_only_while_the_switch_is_on()
    {
        using var game = Game.Start(Debugging.WithTutorial<FirstLevelTutorial>()).WaitForTutorial();
        // The switch starts on, so this press turns it off and the finished tutorial is not
        // recorded.
        Assert.Empty(game.PressDebug("SaveTutorials").PressKey(Key.F1).FollowTutorial().CompletedTutorials);

        // The switch is still off after the restart and the tutorial runs again; one more press
        // turns saving on.
        Assert.False(game.Restart().WaitForTutorial().DebugControl("SaveTutorials").Require<Toggle>().IsOn);
        Assert.Single(game.PressDebug("SaveTutorials").PressKey(Key.F1).FollowTutorial().CompletedTutorials);
    }

    [Fact]
    public void Coins_are_added_and_spent_but_not_beyond_the_balance()
    {
        using var game = Game.AtLevel(Layouts.TwoSevens, coins: 0, setup: Debugging);
        Assert.Equal(2500, game.PressDebug("Add coins").Coins);
        // The amount falls from 2500 to 2000, which leaves 500. A second spending of 2000 is more
        // than that and is refused with an error.
        Assert.Equal(500, game.PressDebug("−500").PressDebug("Spend coins").Coins);

        game.Log.ExpectError("Can not spend");
        Assert.Equal(500, game.PressDebug("Spend coins").Coins);
    }

    [Fact]
    public void A_currency_is_emptied_and_filled_by_an_amount_that_is_remembered()
    {
        const string joker = nameof(FreeJoker);
        using var game = Game.Start(Debugging.WithBalance<FreeJoker>(7));
        Assert.Equal(107, game.PressDebug("Add", joker).Balance<FreeJoker>());
        Assert.Equal(0, game.PressDebug("Zero", joker).Balance<FreeJoker>());

        // The amount goes from 100 to 10 to 1 and stops there, since a 0 could not grow again.
        // Times ten makes it 10, which the restart must keep.
        game.PressDebug("÷10", joker).PressDebug("÷10", joker).PressDebug("÷10", joker).PressDebug("×10", joker);
        Assert.Equal(10, game.Restart().PressDebug("Add", joker).Balance<FreeJoker>());
    }

    [Theory]
    [InlineData("Clear settings", false, true, false)]
    [InlineData("Clear save", true, false, true)]
    [InlineData("Clear both", false, false, true)]
    [InlineData("Clear both", false, false, false)]
    [InlineData("Quit now", true, true, true)]
    public void What_is_wiped_stays_gone(string button, bool keepsSettings, bool keepsSave, bool quits)
    {
        using var game = Game.Start(Debugging).WaitForLevel().Give<FreeLevel>(40).Give<FreeLevel>(40);
        var tickets = game.Balance<FreeLevel>();
        Preferences.SetString("setting", "kept");
        // A leftover temporary copy must be wiped with the save, or the old progress could come
        // back from it.
        File.Copy(game.Save.Path, game.Save.Path + ".tmp");
        if (!quits)
        {
            // The switch is on at first, so pressing it makes the button wipe without quitting.
            game.PressDebug("QuitAfterwards");
        }
        else
        {
            // Asks for a save right before the wipe, which must not write the old state back.
            game.Get<SaveRequested>().Dispatch();
        }

        game.PressDebug(button);
        Assert.Equal(quits, GameEngine.Current.IsQuitRequested);
        // The game is closed before the files are counted, so a save made on the way out would be
        // noticed. The pattern also finds the temporary copy.
        Assert.Equal(keepsSave, Directory.GetFiles(game.Quit().DataFolder, "save.dat*").Length > 0);
        Assert.Equal(keepsSave, game.Restart().Balance<FreeLevel>() == tickets);
        Assert.Equal(keepsSettings, Preferences.HasKey("setting"));
    }

    /// <summary>
    /// The first deal can be won in every playout, so ten good results end the search. The second
    /// can never be won, and the search gives up after 99.
    /// </summary>
    [Theory]
    [InlineData("7h | 7d", "Good Result of 10 try = 100", 10)]
    [InlineData("7h | 8d", "Bad Result of 1 try = 0", 99)]
    public void The_bot_stops_at_ten_good_deals_or_after_99(string field, string lastResult, int tries)
    {
        using var game = Game.AtLevel(new Preset(field, Deck: "Ks"), setup: Debugging);
        var results = Search(game).FindAll(line => line.Contains(" Result of "));
        Assert.Equal((lastResult, tries), (results[^1], results.Count));
    }

    [Fact]
    public void A_deal_that_the_bot_logged_is_pasted_into_the_configuration_and_played()
    {
        const int randomLevel = 15;
        string deal;
        using (var search = Game.AtLevel(randomLevel, setup: Debugging))
        {
            var log = Search(search);
            // The bot logs a deal before its result, so the last JSON line ahead of the first good
            // result is the winning deal.
            deal = log.TakeWhile(line => !line.StartsWith("Good Result", StringComparison.Ordinal))
                .Last(line => line.StartsWith('{'));
            // Ten different deals show that the search does not try the same one over and over.
            Assert.True(log.Where(line => line.StartsWith('{')).Distinct().Count() >= 10);
        }

        using var game = Game.AtLevel(randomLevel, setup: new GameSetup().WithConfig("field_byte_preset", $"[{deal}]"));
        var (fields, id) = (game.Get<GameFieldConfig>(), game.Get<ILevelProvider>().CurrentLevel.LevelConfig.LevelId);
        Assert.IsType<PresetByteStacksCardsLevel>(fields.FindByLevelId(id));
        // Writes the loaded layout to the log as a preset, which must match the pasted text
        // exactly.
        fields.RandomToPreset(fields.GetLayoutByLevelId(id), id);
        Assert.Equal(deal, game.Log.Lines[^1].Message);

        var cards = game.CardsOnField;
        Assert.True(game.PlayToEnd().CardsOnField < cards);
    }

    private static List<string> Search(Game game)
    {
        // The search runs on over many frames, so the log is read when the bot reports that it has
        // stopped.
        game.PressDebug("Search").WaitUntil(() => !game.Find<LevelBotDebugComponent>().IsSearching);
        return [.. game.Log.Lines.Select(line => line.Message)];
    }
}
