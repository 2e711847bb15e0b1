/*
 * Breaks into running tutorials by quitting, restarting, taking the level away, stray taps,
 * dragging and winning early, and checks that the player can still go on. A test usually reaches a
 * lesson through Lessons.Reach, takes some guided taps with FollowHand, interrupts, and then looks
 * at CompletedTutorials or at whether the step returns. AssertNothingIsHeld is the common check
 * that input, highlights and layers have been given back; LessonTests uses it too.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Meta;
using Kestrune.Quillory.Play;
using Kestrune.Quillory.Tutorials;

namespace Quillory.Tests.Tutorials;

/// <summary>No way of breaking into a tutorial leaves the player stranded.</summary>
public sealed class InterruptionTests
{
    [Fact]
    public void Leaving_the_ropes_in_the_middle_of_a_pair_frees_the_input_and_the_step_comes_back()
    {
        using var game = Lessons.Reach(nameof(RopesTutorial), new GameSetup().WithoutInterstitials()).FollowHand();
        game.AskToQuit();
        Assert.Null(game.HandPoint);

        game.Press("HomeButton").WaitFor<HomeWindow>().Settle();
        // Cutting the step short must release the input without counting as a completion, or the
        // step would not come back when the level is entered again.
        AssertNothingIsHeld(game);
        Assert.Empty(game.CompletedTutorials);

        EnterLevel(game).FollowHand();
        // The second interruption is a restart from inside the level, again after one guided tap;
        // the step must still be there to be followed to its end.
        game.PressInSettings("RestartLevelButton").PayAndStart().FollowTutorial();
        Assert.Equal(["Ropes"], game.CompletedTutorials);

        // Level 13 takes every tap, as if no step had ever been cut short, and is won.
        game.Win().Press("NextLevelButton").WaitFor<HomeWindow>().Settle();
        // LevelNumber has already moved on after a win, so 14 shows that level 13 was the one
        // entered and won.
        Assert.Equal(14, EnterLevel(game).Win().LevelNumber);
    }

    [Fact]
    public void A_step_goes_on_where_it_was_when_the_player_thinks_better_of_quitting()
    {
        using var game = Lessons.Reach(nameof(RopesTutorial)).FollowHand().AskToQuit();
        game.Press("CloseButton").FollowTutorial();
        Assert.Equal(["Ropes"], game.CompletedTutorials);
    }

    /// <summary>
    /// The number of taps sets how far into the step the level vanishes; 0 takes it away before the
    /// hand has been followed at all.
    /// </summary>
    [Theory]
    [InlineData(nameof(DeckTutorial), 1)]
    [InlineData(nameof(FreezeTutorial), 1)]
    [InlineData(nameof(FreezeTutorial), 4)]
    [InlineData(nameof(DevilCardTutorial), 1)]
    [InlineData(nameof(WindBoosterTutorial), 0)]
    public void A_step_whose_level_is_taken_away_gives_everything_back(string name, int taps)
    {
        using var game = Lessons.Reach(name);
        for (var tap = 0; tap < taps; tap++)
        {
            game.FollowHand();
        }

        // Waiting first makes sure that a step is up when the level goes, since there would be
        // nothing to give back between two steps.
        game.WaitForTutorial().Get<SwitchToHomeView>().Dispatch(new ShouldPrepareForNextLevelModel());
        AssertNothingIsHeld(game.Wait(2));
        Assert.Empty(game.CompletedTutorials);
    }

    [Theory]
    [InlineData(3, "7h | 8h | 9h")]
    [InlineData(12, "7h | 7d")]
    [InlineData(20, "7h | 8h | 9h | 2s | 3s | 4s | 5s | 6s")]
    [InlineData(27, "7h | 7d")]
    public void A_level_that_lacks_what_its_step_needs_is_played_without_it(int level, string field)
    {
        var setup = new GameSetup().WithTutorial<DeckTutorial>().WithTutorial<RopesTutorial>()
            .WithTutorial<LaminatedCardTutorial>().WithTutorial<DevilCardTutorial>();
        // The preset lays its own cards under the given level number, so the step for that number
        // is due but finds nothing to teach with. The wait gives it time to start wrongly.
        using var game = Game.AtLevel(new Preset(field, Deck: "Ks Qs"), number: level, setup: setup).Wait(2.5f);
        AssertNothingIsHeld(game);
        // A draw that opens one card proves that the deck answers, which a step still holding the
        // input would prevent.
        Assert.Equal(1, game.Draw().OpenCard.Count);
        Assert.Empty(game.CompletedTutorials);
    }

    /// <summary>
    /// The first number counts the places that the hand points at, the second the cards that leave
    /// the field. They differ for the deck step, with three targets but one card, because the deck
    /// is tapped too and the pair's other half is the open card.
    /// </summary>
    [Theory]
    [InlineData(nameof(FirstLevelTutorial), 4, 4)]
    [InlineData(nameof(DeckTutorial), 3, 1)]
    [InlineData(nameof(LocksTutorial), 2, 2)]
    [InlineData(nameof(WindBoosterTutorial), 2, 2)]
    [InlineData(nameof(RopesTutorial), 4, 4)]
    [InlineData(nameof(FreezeTutorial), 4, 4)]
    public void A_player_who_double_clicks_ahead_of_the_hand_still_makes_the_guided_moves(
        string name, int targets, int cardsTaken)
    {
        // The hand belongs to the step's stage, so the step must exist before it can be fetched.
        // The cards are counted here, before the first tap.
        using var game = Lessons.Reach(name).WaitUntil(() => SceneManager.Find<TutorialStep>() is not null);
        var (hand, cards) = (game.Find<TutorialStep>().Stage.Hand, game.CardsOnField);

        for (var target = 0; target < targets; target++)
        {
            game.WaitUntil(() => hand.Target is not null);
            // The point is kept because the first tap may move the hand on, while the second has
            // to land on the same spot six frames later.
            var point = hand.Target!.WorldRect.Center;
            game.TapAt(point).Frames(6).TapAt(point);
        }

        Assert.Equal(cards - cardsTaken, game.Wait(2).CardsOnField);
    }

    [Fact]
    public void A_target_that_is_dragged_off_the_screen_ends_the_step()
    {
        using var game = Lessons.Reach(nameof(FirstEntryTutorial)).WaitForTutorial();
        var play = game.HandPoint!.Value;
        AssertNothingIsHeld(game.Drag(play, play with { X = -700 }).Wait(3));
        game.GoTo(HomePanel.Main).OpenGoal();
    }

    [Fact]
    public void Quitting_the_game_in_a_step_brings_it_back_and_so_does_a_completion_that_is_not_to_be_saved()
    {
        // With debugging on, the window's switch is honoured: the step ends, but as its completion
        // is not saved, the next start teaches it again.
        var setup = new GameSetup().Debugging();
        using var game = Lessons.Reach(nameof(FirstLevelTutorial), setup).FollowHand().Restart().WaitForTutorial();
        game.Find<TutorialWindow>().SaveTutorialCompletionData = false;
        Assert.False(game.FollowTutorial().TutorialRuns);
        Assert.True(game.Restart().WaitForTutorial().TutorialRuns);
    }

    [Fact]
    public void The_debug_switch_that_keeps_completions_unsaved_is_ignored_outside_a_debug_run()
    {
        using var game = Lessons.Reach(nameof(FirstLevelTutorial)).FollowHand().Restart().WaitForTutorial();
        game.Find<TutorialWindow>().SaveTutorialCompletionData = false;
        Assert.False(game.FollowTutorial().TutorialRuns);
        // The step stays away after the restart, so its completion was saved although the switch
        // was off. The wait gives it time to appear if it were still due.
        Assert.False(game.Restart().Wait(2).TutorialRuns);
    }

    [Fact]
    public void A_player_who_wins_before_the_last_banner_has_gone_has_completed_the_step()
    {
        // Four guided taps take both guided pairs, so the level is won while the step has yet to
        // close by itself.
        using var game = Lessons.Reach(nameof(FirstLevelTutorial)).FollowHand().FollowHand().FollowHand().FollowHand();
        Assert.Equal(["FirstLevel"], game.Win().CompletedTutorials);
        AssertNothingIsHeld(game);
    }

    [Fact]
    public void Steps_that_fall_together_take_turns_around_the_daily_bonus_the_ad_and_the_offer()
    {
        var setup = new GameSetup().WithTutorials().WithDailyBonus().WithMissions(("easy_pairs_25", 25));
        using var game = Game.AtLevel(Layouts.LastPair, number: 21, setup: setup).FollowTutorial();
        game.Win().Press("NextLevelButton").WatchAd().FollowTutorial();
        // No hand may point anywhere while the daily bonus waits to be collected; the rest of the
        // steps are followed after it.
        Assert.Null(game.HandPoint);

        game.CollectDailyBonus().FollowTutorial().Frames(2);
        // The names are compared in order, so this also proves the sequence in which the steps
        // took their turns.
        Assert.Equal(
            ["JokerIntro", "RollRest", "Achievements", "MissionCompleted", "CommercialBreaks"],
            game.CompletedTutorials);
        AssertNothingIsHeld(game);
        game.GoTo(HomePanel.Main).OpenGoal();
    }

    [Fact]
    public void The_step_about_ads_waits_behind_an_offer()
    {
        var setup = new GameSetup().WithTutorial<CommercialBreaksTutorial>();
        using var game = Game.AtLevel(Layouts.LastPair, number: 21, setup: setup);
        game.Win().Press("NextLevelButton").WatchAd().CloseOffer().Frames(2);
        // Closing the offer must not count as following the step; it is completed by the
        // FollowTutorial below.
        Assert.Empty(game.CompletedTutorials);
        Assert.Equal(["CommercialBreaks"], game.FollowTutorial().CompletedTutorials);
    }

    [Theory]
    [Trait("Category", "Long")]
    [MemberData(nameof(LessonTests.All), MemberType = typeof(LessonTests))]
    public void After_any_taps_a_step_either_asks_for_one_or_lets_the_player_be(string name)
    {
        using var game = Lessons.Reach(name);
        // A fixed seed repeats the same sequence of taps, so a failure can be reproduced.
        var dice = new Random(1);
        // At least 10 taps are made even if no tutorial runs; after that the loop ends as soon as
        // none does, or at 300 taps.
        for (var tap = 0; tap < 300 && (tap < 10 || game.TutorialRuns); tap++)
        {
            var anywhere = Screen.Rect.At(new Vector2(dice.NextSingle(), dice.NextSingle()));
            // About one tap in six goes for the hand, so that the step can move on at all; without
            // a hand it falls on the random point too. Between 0 and 11 frames pass before the
            // next tap.
            game.TapAt(dice.Next(6) == 0 ? game.HandPoint ?? anywhere : anywhere).Frames(dice.Next(12));
        }

        game.FollowTutorial();
        // Either no stage is in view any more, or the settings button answers and gives the player
        // a way out.
        Assert.True(game.Tutorial is not { Stage.IsInView: true } || game.CanPress("SettingsButton"));
    }

    /// <summary>
    /// The goal window may already be open at home, in which case it must not be asked for again.
    /// </summary>
    private static Game EnterLevel(Game game) =>
        (game.IsOpen<LevelGoalWindow>() ? game : game.OpenGoal()).PayAndStart();

    internal static void AssertNothingIsHeld(Game game)
    {
        Assert.False(game.TutorialRuns);
        Assert.False(game.Shows<TutorialStep>());
        Assert.Empty(game.Get<IPlayerInputProvider>().AllowedInput);
        Assert.False(game.Booster(BoosterType.Wind).ForceHighlight);
        // A node left with a sorting order from 500 to 599 fails the check; 600 itself passes.
        Assert.DoesNotContain(SceneManager.Root.SelfAndDescendants(), node => node.SortingOrder is >= 500 and < 600);
        // A scene without the deck button passes, because the missing node yields null and null
        // counts as true here.
        Assert.True(SceneManager.Find("FieldDeckButton")?.Require<Button>().Interactable ?? true);
    }
}
