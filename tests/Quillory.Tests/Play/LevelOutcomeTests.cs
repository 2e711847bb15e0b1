/*
 * Follows a level to each of its ends: won, stuck, left by the player, or impossible to deal. The
 * tests check what is paid, recorded and shown, and that nothing of the old level reaches the next
 * one. A win moves the provider on to the next level, so tests that need the finished level's
 * result take hold of the level object first. Deal restarts a level by its signals alone, without
 * the windows, and a census of nodes and listeners before and after shows what was left behind.
 */
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Meta;
using Kestrune.Quillory.Play;
using Solvane.Configs;
using Solvane.Economy;

namespace Quillory.Tests.Play;

public sealed class LevelOutcomeTests
{
    [Fact]
    public void A_level_stays_won_when_the_game_is_closed_during_the_celebration()
    {
        using var game = Game.AtLevel(Layouts.LastPair, number: 4);
        var coins = game.PlayToEnd().Coins;

        Assert.Equal(4, game.LevelNumber);
        // The tuple is evaluated from left to right, so the coins are read after the restart and
        // come from the save. Level and balance must therefore both have been stored before the
        // celebration ended.
        Assert.Equal((5, coins), (game.Restart().LevelNumber, game.Coins));
    }

    [Fact]
    public void A_new_player_lands_in_level_one_wins_it_and_is_past_it_next_time()
    {
        using var game = Game.Start().WaitForLevel();
        Assert.Equal((1, 1), (game.LevelNumber, game.Get<ILevelProvider>().CurrentLevelAttempt));

        // The frames after the win let its save be written before the restart.
        game.PlayToEnd().WaitUntil(() => game.LevelNumber == 2).Frames(3).Restart().Wait(1);
        Assert.Equal((2, false), (game.LevelNumber, game.Shows<LevelMainView>()));
    }

    [Fact]
    public void A_new_player_sees_no_home_and_is_dealt_level_one_half_a_second_after_it_is_laid_out()
    {
        using var game = Game.Launch();
        var (frames, sawHome) = (0, false); // Half a second is 30 frames.
        // The condition doubles as a probe: each call counts a frame in which the level's view is
        // up and notes whether the home window was ever seen. The count is right only as long as
        // the condition is checked once per frame.
        game.WaitUntil(() =>
        {
            (frames, sawHome) = (frames + (game.Shows<LevelMainView>() ? 1 : 0), sawHome || game.Shows<HomeWindow>());
            return game.Shows<GameWindow>();
        });
        // The start balance is 1000, so a difference of 0 means that the first level charged no
        // entry and paid nothing yet.
        Assert.Equal((false, 0, 1), (sawHome, game.Coins - 1000, game.Get<ILevelProvider>().CurrentLevelAttempt));
        Assert.InRange(frames, 30, 32);
    }

    [Theory]
    [InlineData("", 0, 0)]
    [InlineData("2c 3c 4c", 3, 25)]
    [InlineData("2c 3c 4c 5c 6c 8c 9c Tc Jc Qc", 10, 180)]
    public void A_win_pays_the_reward_and_the_cards_left_in_the_deck(string deck, int cards, int deckCoins)
    {
        using var game = Game.AtLevel(Layouts.LastPair with { Deck = deck }, coins: 0);
        // Taken before the match, because CurrentLevel is another level once the win has been
        // counted.
        var level = game.Get<ILevelProvider>().CurrentLevel;
        game.Match(0, 1).WaitUntil(() => game.LevelNumber > level.LevelNumber);

        var result = level.CurrentLevelResultData!;
        // A pair scores 50, each card left 20 and the win 100: three cards give 50 + 60 + 100 =
        // 210. The coins are 3 for the pair, the level's reward, and 25 for those three cards.
        Assert.Equal((50 + (20 * cards) + 100, deckCoins), (result.Score, result.AdditionalCoinsCollected));
        Assert.Equal(3 + level.LevelEconomy.LevelCompletionReward.Amount.ToInt() + deckCoins, game.Coins);
    }

    [Fact]
    public void A_win_is_cheered_while_the_deck_pays_and_shown_two_seconds_after_its_last_card()
    {
        using var game = Game.AtLevel(Layouts.LastPair with { Deck = "2c 3c 4c" }, coins: 0);
        var level = game.Get<ILevelProvider>().CurrentLevel;
        var reward = level.LevelEconomy.LevelCompletionReward.Amount.ToInt();
        Assert.True(game.Match(0, 1).Frames(2).IsOpen<CongratulationsWindow>());

        // Three cards, of 0.4 s each, pay 5, 5 and 15.
        Assert.Equal((0, 3 + reward + 25), (game.Wait(1.3f).Deck.Count, game.Coins));
        // The last card is paid at about 1.2 seconds, so the window is due at about 3.2. At 3.1 it
        // is still closed and the level number unchanged, and at 3.4 both have moved on.
        Assert.Equal((false, level.LevelNumber), (game.Wait(1.8f).IsOpen<LevelCompleteWindow>(), game.LevelNumber));
        game.Wait(0.3f);
        Assert.Equal(
            (true, false, level.LevelNumber + 1),
            (game.IsOpen<LevelCompleteWindow>(), game.IsOpen<CongratulationsWindow>(), game.LevelNumber));
    }

    [Fact]
    public void A_won_level_takes_no_taps_and_never_fails()
    {
        using var game = Game.AtLevel(Layouts.LastPair with { Deck = "2c 3c 4c" });
        var level = game.Get<ILevelProvider>().CurrentLevel;
        var result = game.Draw().Match(0, 1).Get<ILevelProvider>().CurrentLevel.CurrentLevelResultData;
        // Fails the test from inside the signal, so a failure raised at any moment of the loop is
        // caught.
        game.Get<LevelFailing>().AddListener(_ => Assert.Fail("The won level failed."));

        for (var i = 0; i < 10; i++)
        {
            game.TapAt(game.Deck.Node.Position).TapAt(game.OpenCard.Node.Position).Wait(0.1f);
            // Asking again whether a finished level is complete must neither fail it nor build a
            // new result, which is why the result is compared by reference below.
            game.Level.CheckLevelCompletion();
        }

        Assert.Equal(("2c", false), (Preset.Describe(game.OpenCard), game.OpenCard.Peek()!.Selected));
        Assert.False(game.CanPress("SettingsButton"));
        Assert.Same(result, level.CurrentLevelResultData);
    }

    [Theory]
    [InlineData("7h undo | 7h", null)]
    [InlineData("7h | 7h | lock", "WindButton")]
    public void A_card_that_leaves_without_a_move_can_be_the_last_to_leave(string field, string? booster)
    {
        using var game = Game.WithBoosters(new Preset(field, Deck: "key 2c"));
        // After the pair is gone, one special card is left: the undo card that lay under the 7h,
        // or the lock, which needs the wind. Its leaving is no match, yet it must complete the
        // level.
        var last = game.Stack(booster is null ? 0 : 2);
        game.Match(0, 1).Settle();
        if (booster is not null)
        {
            game.Press(booster);
        }

        Assert.True(game.Tap(last).Level.Completed);
        game.WaitFor<LevelCompleteWindow>();
    }

    [Fact]
    public void A_stuck_level_offers_its_end_and_reports_how_far_it_got()
    {
        using var game = Game.AtLevel(new Preset("7h | 7h | 9s Kd | Qc Js | 3c 4d", Deck: "2c"));
        LevelResultData? reported = null;
        // The result is caught as the window is asked for.
        game.Get<OpenLevelFailedWindow>().AddListener(level => reported = level.CurrentLevelResultData);
        // The field has no pair left after this match, but the 2c can still be drawn, so the end
        // is not offered yet.
        Assert.False(game.Match(0, 1).Settle().CanPress("EndGameButton"));

        game.Draw().Settle().Press("EndGameButton").Wait(2);
        Assert.Equal(("NoMatches", 0.75f, 50), (reported!.FailCondition, reported.Progress, reported.Score));
        Assert.False(game.Find<EndGamePanel>().IsOut);
    }

    /// <summary>
    /// At 0.1 seconds the panel is still waiting to come out, and at 2 seconds it is out. A rescue
    /// has to cancel it in the first case and put it away in the second.
    /// </summary>
    [Theory]
    [InlineData("undo", 0.1f)]
    [InlineData("undo", 2)]
    [InlineData("add cards", 0.1f)]
    [InlineData("roll back", 2)]
    [InlineData("arm the joker", 2)]
    [InlineData("collect", 0.1f)]
    [InlineData("collect", 2)]
    public void The_end_game_panel_follows_the_field(string rescue, float secondsStuck)
    {
        using var game = Game.AtLevel(new Preset("7h | wind 7s | Kd", Deck: "2c"));
        var panel = game.Find<EndGamePanel>();
        Assert.Equal(secondsStuck > 0.5f, game.Draw().Wait(secondsStuck).Find<EndGamePanel>().IsOut);

        Action act = rescue switch
        {
            "undo" => () => game.Get<PlayerActionsStack>().Undo(1).Forget(),
            "add cards" => () => game.Level.InsertRandomCardsToRest(6, 0),
            "roll back" => () => game.Level.RollBackFillStack().Forget(),
            "arm the joker" => () => game.Get<IPlayerInputProvider>()
                .SetJokerUsing(new(), () => () => { }, game.Get<ICardAnimation>().LoadJokerAndAnimateShow()),
            _ => () => game.Tap(game.Stack(1)),
        };
        // The last rescue, "collect", taps the wind card away and uncovers the 7s, which pairs
        // with the 7h.
        act();
        game.Frames();
        // Watches 90 frames, or a second and a half. A panel that was only delayed, and not
        // cancelled, would come out within them.
        for (var frame = 0; frame < 90; frame++, game.Frames())
        {
            Assert.False(panel.IsOut);
        }
    }

    [Fact]
    public void A_pair_under_a_rope_keeps_the_level_going_but_is_not_hinted()
    {
        using var game = Game.AtLevel(
            new Preset("2c | 7h | 3c | 7d") { Ropes = [new() { RopeStart = 0, RopeEnd = 2, Locked = [1] }] });
        var hints = 0;
        // The listener sits on the 7d, whose only partner is the 7h held by the rope.
        game.Stack(3).Peek()!.MissedMatchAnimationTrigger.AddListener(() => hints++);
        // Eleven seconds are enough for a hint, as the ten seconds after the rope is gone show, so
        // a count of 0 here means that the hint was withheld.
        Assert.Equal((false, 0), (game.Wait(11).Level.IsStuck, hints));

        game.Level.Field.Ropes[0].ForceDestroy();
        game.Wait(10);
        Assert.Equal(1, hints);
    }

    [Fact]
    public void Leaving_in_mid_flight_leaves_nothing_behind()
    {
        using var game = Game.AtLevel(Layouts.TwoSevens);
        // The census is taken once the deal has come to rest. Deal waits the same 1.5 seconds, so
        // both counts describe the same moment of a level.
        var (input, before) = (game.Get<IPlayerInputProvider>(), game.Wait(1.5f).Census);
        var wind = new TaskCompletionSource<int>();
        game.Match(0, 1).Tap(game.Deck);
        // Leaves the level in an awkward state: cards in flight, a wind that waits for its target,
        // and input limited to one stack. The next deal has to end all three.
        input.SetWindUsing(wind);
        input.AllowedInput.Add(game.Stack(2));

        Deal(game);
        // The waiting wind must be completed by the unloading, or whoever awaits the task would
        // hang.
        Assert.True(wind.Task.IsCompleted);
        Assert.Equal(before, game.Census);
        Deal(game.Tap(game.Stack(0)));
        // The sevens are back, and the score is that of the kings alone. Matching stacks 2 and 3
        // also shows that the input limit is gone, and the six seconds give a forgotten input lock
        // time to report itself.
        Assert.Equal(("7h | 7h | - | -", 50), (game.Match(2, 3).Wait(6).Field, game.Score));
        Assert.False(game.Log.Contains("timeout unlock"));
    }

    [Theory]
    [InlineData(null, 0)]
    [InlineData("WindButton", 0)]
    [InlineData("JokerButton", 0)]
    [InlineData("UndoButton", 120)]
    public void A_player_who_quits_while_cards_fly_takes_nothing_of_the_level_into_the_next_attempt(
        string? booster, int spent)
    {
        using var game = Game.WithBoosters(
            Layouts.TwoSevens with { Ropes = [new() { RopeStart = 2, RopeEnd = 3 }] },
            coins: 1000,
            new GameSetup().WithoutInterstitials());
        // The 7h is kept before it flies, so that it can still be asked about after it has left
        // its stack.
        var (before, flying) = (LevelCensus(game.Wait(1.5f)), game.Stack(0).Peek()!);
        // The settings are opened before the match, so that the quit button is already within
        // reach while the cards fly.
        game.PressWhenReady("SettingsButton").Wait(1).Match(0, 1);
        if (booster is null)
        {
            game.Tap(game.Stack(2));
        }
        else
        {
            game.Press(booster).Tap(game.Deck);
        }

        game.Press("QuitButton").WaitUntil(() => game.CanPress("HomeButton"));
        // The card still exists when the home button can be pressed, which proves that the level
        // is left in mid-flight.
        Assert.False(flying.IsDestroyed);

        game.Press("HomeButton").WaitFor<HomeWindow>().OpenGoal().PayAndStart();
        Assert.Equal(before, LevelCensus(game));
        // Each pair pays 3, the new attempt costs 300; only an undo is paid for before it is done.
        Assert.Equal(
            ("- | - | Ks | Ks", 1000 + 3 - spent - 300 + 3),
            (game.Match(1, 0).Settle().Field, game.Coins));
    }

    [Theory]
    [InlineData(nameof(Coins))]
    [InlineData(nameof(FreeLevel))]
    public void A_layout_that_cannot_be_dealt_costs_nothing_and_leads_home(string currency)
    {
        using var game = Game.AtLevel(Layouts.TwoSevens);
        var (wallet, fee) = (game.Get<IWallet>(), MoneyExt.Factory.Create(currency, 1));
        wallet.Add(fee, "Test");
        // Read after the fee is added and before it is spent, so an equal balance at the end means
        // that the fee came back.
        var balance = wallet.GetAmountOf(fee.Type);
        // The level was dealt once from a sound layout. From here on its rope ends in cell 5,
        // where the four stacks leave nothing to tie it to.
        game.ReplaceLayout(game.LevelNumber, Layouts.TwoSevens with { Ropes = [new() { RopeStart = 0, RopeEnd = 5 }] });
        game.Log.ExpectError("needs a stack in cell 5");

        // Deal raises only the level's signals and charges nothing, so the entry is paid by hand,
        // under a reason that names the level.
        wallet.Spend(fee, $"LevelStart_{game.LevelNumber}");
        Deal(game);
        Assert.Equal(balance, wallet.GetAmountOf(fee.Type));
        Assert.Contains("This level could not be dealt. Your entry was returned.", game.Texts);
        Assert.False(game.Shows<LevelMainView>() || game.Shows<GameWindow>());
    }

    /// <summary>
    /// An area of 3 by 2 has the cells 0 to 5, so id 6 is one too far. The third stack leaves out
    /// nominal and suit, and its message shows the values that then apply.
    /// </summary>
    [Theory]
    [InlineData("""{ "Id": 6, "Cards": [1] }""",
        "Not enough space in Area_3x2's grid to place stack with 6 id! There are only 6 cells available.")]
    [InlineData("""{ "Id": 0, "Cards": [1, 14] }""", "card 14 does not exist")]
    [InlineData("""{ "Cards": [{ "Type": "Booster" }] }""",
        "didnt find card that matches next configuration: Nominal: Ace, Suit: Diamonds, Type: Booster")]
    public void A_layout_that_cannot_be_dealt_is_logged_with_its_level(string stack, string error)
    {
        using var game = Game.AtLevel(Layouts.TwoSevens);
        var (levels, fields) = (game.Get<LevelBasedConfigs>(), game.Get<GameFieldConfig>());
        var id = game.Get<ILevelProvider>().CurrentLevel.LevelConfig.LevelId;
        // The broken records go in front of those already present for the same level id, so that a
        // search from the start meets them first.
        levels.LevelConfigs = [new() { LevelId = id, AreaId = "Area_3x2" }, .. levels.LevelConfigs];

        // Made in code: a served record of unknown cards is refused as it is read.
        var json = new Parser();
        // Stacks come in two forms: cards as objects with a type, or as plain numbers. Each has
        // its own record type and its own list in the config.
        if (stack.Contains("Type"))
        {
            var settings = json.ParseJson<PresetStackSettings>(stack);
            fields.PresetFields = [new() { LevelId = id, StacksSettings = [settings] }, .. fields.PresetFields];
        }
        else
        {
            var settings = json.ParseJson<ByteStackSettings>(stack);
            fields.PresetByteFields = [new() { LevelId = id, StacksSettings = [settings] }, .. fields.PresetByteFields];
        }

        game.Log.ExpectError("could not be dealt");
        game.Log.ExpectError(error);
        // Moves to the same number again after the configs are changed, because Deal prepares
        // whatever CurrentLevel then is.
        game.Get<ILevelProvider>().TryMoveTo(game.LevelNumber);

        Deal(game);
        Assert.True(game.Log.Contains($"Level {game.LevelNumber} ({id}) could not be dealt", LogLevel.Error));
        Assert.True(game.Log.Contains(error, LogLevel.Error));
        Assert.False(game.Shows<LevelMainView>() || game.Shows<GameWindow>());
    }

    /// <summary>What a level leaves behind; the pool of sound players may grow with the sounds that overlap.</summary>
    private static (int Nodes, int Listeners) LevelCensus(Game game) => (
        SceneManager.Root.SelfAndDescendants(includeInactive: true).Count(node => node.Parent?.Name != "SoundsView"),
        game.Census.Listeners);

    /// <summary>Starts the level again, by the signals that the windows raise.</summary>
    private static void Deal(Game game)
    {
        // The order matters: the old level is unloaded before the next is prepared, and a frame
        // passes before the start. The final wait covers the dealing of the cards, so callers find
        // the level ready to play.
        game.Get<UnloadCurrentLevel>().Dispatch();
        game.Get<PrepareLevel>().Dispatch(game.Get<ILevelProvider>().CurrentLevel);
        game.Frames().Get<StartCurrentLevel>().Dispatch();
        game.Wait(1.5f);
    }
}
