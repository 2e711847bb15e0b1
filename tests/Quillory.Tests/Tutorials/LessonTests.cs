/*
 * Follows each tutorial to its end and checks what it teaches, what it blocks meanwhile and what
 * it leaves behind. Lessons.Reach brings a game to the point where the named tutorial is due;
 * FollowHand takes one guided step and FollowTutorial goes on to the end. The theories over All
 * cover every name in Lessons.Names, while the others pin down single lessons. Completion is read
 * in two ways, from the saved section and, through Reported, from the analytics events.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Play;
using Kestrune.Quillory.Tutorials;
using Solvane.Economy;

namespace Quillory.Tests.Tutorials;

/// <summary>What each tutorial teaches.</summary>
public sealed class LessonTests
{
    /// <summary>
    /// InterruptionTests draws its random-tap theory from this list as well, so a name added to
    /// Lessons.Names is covered in both classes.
    /// </summary>
    public static TheoryData<string> All => [.. Lessons.Names];

    [Theory]
    [MemberData(nameof(All))]
    public void A_tutorial_is_completed_by_following_it_and_leaves_nothing_behind(string name)
    {
        using var game = Lessons.Reach(name).FollowTutorial().Frames(2);

        // The save must hold exactly one record, and the analytics must report that same name
        // exactly once; a step completed twice would fail the comparison below.
        var saved = Assert.Single(game.Saved<TutorialCompletionSaveData>().Tutorials!);
        Assert.True(saved.IsCompleted);
        Assert.Equal([saved.Name], Reported(game));
        InterruptionTests.AssertNothingIsHeld(game);
    }

    /// <summary>Following a step checks at every tap that no banner covers what the hand points at.</summary>
    [Theory]
    [MemberData(nameof(All))]
    public void A_tutorial_can_be_followed_in_the_narrowest_and_the_widest_window(string name)
    {
        foreach (var size in new[] { GameSetup.NarrowestWindow, GameSetup.WidestWindow })
        {
            // The window size is part of the setup, so each size needs a game of its own, which is
            // disposed before the next one starts.
            using var game = Lessons.Reach(name, new GameSetup { WindowSize = size }).FollowTutorial().Frames(2);
            Assert.Single(game.CompletedTutorials);
        }
    }

    [Fact]
    public void Level_one_takes_only_the_card_under_the_hand_and_keeps_its_banner_for_four_pairs()
    {
        using var game = Lessons.Reach(nameof(FirstLevelTutorial)).WaitForTutorial();
        // Of all the stacks, just the one with Id 2 can be reached, which is the card under the
        // hand.
        Assert.Equal([2], game.Level.StackViews.Where(game.CanReach).Select(stack => stack.Id));
        Assert.False(game.CanPress("SettingsButton"));

        // The second click of a double click must not put the card down again.
        game.DoubleTap(game.Stack(2)).FollowHand().FollowHand().FollowHand().Match(2, 3).Settle();
        // The double tap counts as the first of four guided taps. These take two pairs and
        // Match(2, 3) a third, so 6 cards are left of 12, and the banner is still the first one.
        Assert.Equal(6, game.CardsOnField);
        Assert.Contains("Tap two cards of the same rank.", game.Texts);
        // The fourth pair brings the next banner.
        Assert.Contains("Clear all the cards to win!", game.Match(4, 5).WaitForTutorial().Texts);
    }

    [Fact]
    public void The_deck_of_level_three_is_shut_until_the_hand_points_at_it()
    {
        using var game = Game.AtLevel(3, setup: new GameSetup().WithTutorial<DeckTutorial>());
        // The deck is tapped once before the match and once after it, both times before the hand
        // points there. The open card must still be empty, so neither tap drew.
        game.Tap(game.Deck).Wait(1).Match(3, 5).TapAt(game.Deck.Node.Position).WaitForTutorial();
        Assert.True(game.OpenCard.IsEmpty);

        // Counted after the match above, so the difference of 1 belongs to the guided moves alone:
        // the field gives one card, and the open card is the other half of the pair.
        var cards = game.CardsOnField;
        Assert.Equal(cards - 1, game.FollowTutorial().CardsOnField);
    }

    [Fact]
    public void On_level_six_the_boosters_come_before_the_locks()
    {
        using var game = Game.AtLevel(6, setup: new GameSetup().WithTutorials());
        List<bool> flips = [];
        // The state is already on when the listener is added, so the single false comes from the
        // end of the last step. A gap between the two steps would have added a false and a true.
        game.Get<ITutorialManager>().OnTutorialsActiveChanged.AddListener(flips.Add);
        // The boosters' step comes first and has no hand, which tells it from a step that guides a
        // tap.
        Assert.Null(game.WaitForTutorial().HandPoint);
        Assert.Equal(["Boosters", "Locks"], Reported(game.FollowTutorial()));
        Assert.Equal([false], flips);
    }

    [Fact]
    public void A_stray_tap_on_the_deck_or_another_card_does_not_spoil_the_guided_rope()
    {
        using var game = Lessons.Reach(nameof(RopesTutorial)).FollowHand();
        // With the hand followed once, a card is already chosen. The two stray taps must change
        // nothing, so that three more guided taps finish the two pairs and free stack 13.
        game.Tap(game.Deck).Tap(game.Stack(8)).FollowHand().FollowHand().FollowHand();
        Assert.False(game.Stack(13).Locked);
        Assert.Contains("Awesome! Cut the second rope to complete the level.", game.Texts);
    }

    [Theory]
    [InlineData(nameof(UndoTutorial), BoosterType.Undo)]
    [InlineData(nameof(AddCardsTutorial), BoosterType.AddCards)]
    [InlineData(nameof(JokerBoosterTutorial), BoosterType.Joker)]
    [InlineData(nameof(WindBoosterTutorial), BoosterType.Wind)]
    public void A_taught_booster_is_used_for_free_and_stays_unlocked_after_a_restart(string name, BoosterType type)
    {
        using var game = Lessons.Reach(name);
        List<BoosterUseData> uses = [];
        // The listener must be in place before the tutorial is followed, because the booster is
        // used during it.
        game.Get<BoosterUsed>().AddListener(uses.Add);
        game.FollowTutorial().Settle();
        // One use at a cost of 0 coins is expected; a second use or a price would change the list.
        Assert.Equal([($"{type}", 0)], uses.Select(use => (use.Name, use.CoinsSpent)));
        Assert.True(game.Restart().Booster(type).HasTutorialShown);
    }

    /// <summary>
    /// The hand points into the bar, so the banner finds room elsewhere, clear of the heads-up display; of the field too
    /// where there is room. The wind's level has a full field.
    /// </summary>
    [Theory]
    [InlineData(nameof(UndoTutorial), true)]
    [InlineData(nameof(AddCardsTutorial), true)]
    [InlineData(nameof(JokerBoosterTutorial), true)]
    [InlineData(nameof(WindBoosterTutorial), false)]
    public void A_boosters_banner_leaves_the_bar_the_heads_up_display_and_the_deck_in_sight(string name, bool hasRoom)
    {
        foreach (var size in new[] { GameSetup.NarrowestWindow, GameSetup.WidestWindow })
        {
            using var game = Lessons.Reach(name, new GameSetup { WindowSize = size }).WaitForTutorial();
            var banner = Assert.Single(game.Tutorial!.Stage.Node.FindAll<TutorialBanner>()).Outline;
            var level = game.Level;
            // An empty stack has no card to hide, so it is left out. Where there is no room, the
            // field stacks are not checked at all, but the bar, the display and the deck still
            // are.
            Node[] inSight =
            [
                game.Find("BoosterBar"), game.Find("TopBar"), game.Find("GoalPlate"), level.RestStack.Node,
                level.RestFillStack.Node,
                .. hasRoom ? level.StackViews.Where(stack => !stack.IsEmpty).Select(stack => stack.Node) : [],
            ];
            Assert.DoesNotContain(inSight, node => node.WorldRect.Overlaps(banner));
            // A rectangle whose two opposite corners are on the screen lies on it as a whole.
            Assert.True(Screen.Rect.Contains(banner.Min) && Screen.Rect.Contains(banner.Max));
        }
    }

    [Fact]
    public void While_the_hand_points_at_the_open_card_the_banner_leaves_its_pair_in_sight()
    {
        using var game = Lessons.Reach(nameof(DeckTutorial)).FollowHand().WaitForTutorial();
        var level = game.Level;
        // After one guided tap the hand has moved from the deck to the open card, which is the
        // moment when the banner could cover the partner in the field.
        Assert.Equal(level.RestFillStack.Node, game.Tutorial!.Stage.Hand.Target);
        // Single also demands that exactly one stack pairs with the open card, so there is no
        // doubt which one must stay in sight.
        var pair = level.StackViews.Single(stack => !stack.IsEmpty && stack.PairsWith(level.RestFillStack));
        var banner = Assert.Single(game.Tutorial.Stage.Node.FindAll<TutorialBanner>()).Outline;
        Assert.False(pair.Node.WorldRect.Overlaps(banner));
    }

    [Fact]
    public void The_jokers_page_shows_the_free_uses_without_adding_any_and_unlocks_the_joker_for_good()
    {
        using var game = Lessons.Reach(nameof(JokerTutorial)).WaitForTutorial();
        Assert.Contains("Collect", game.Texts);
        Assert.Contains("+3", game.FollowHand().Texts);
        game.FollowTutorial().Restart();
        // Read after a restart, so both values come from the save. The balance equals the +3 that
        // the page showed.
        Assert.Equal((3, true), (game.Balance<FreeJoker>(), game.Booster(BoosterType.Joker).HasTutorialShown));
    }

    /// <summary>
    /// Both levels get stuck: in the first nothing pairs, in the second the two nines go and the
    /// seven is left alone.
    /// </summary>
    [Theory]
    [InlineData(5, "7h | 9c", "Ks")]
    [InlineData(13, "7h | 9c", "9s")]
    public void A_stuck_level_teaches_no_booster_before_its_first_level(int level, string field, string deck)
    {
        using var game = Game.AtLevel(new Preset(field, deck), number: level, setup: new GameSetup().WithTutorials());
        Assert.False(game.PlayToEnd().Wait(1).TutorialRuns);
    }

    [Fact]
    public void The_gift_is_paid_once()
    {
        using var game = Lessons.Reach(nameof(EncouragementTutorial)).WaitForTutorial();
        // Read before the gift is taken, so that the 500 measures the gift alone; the restart then
        // gives a second payment the chance to show.
        var coins = game.Coins;
        game.FollowHand().Restart().Wait(1);
        Assert.Equal((coins + 500, 2, false), (game.Coins, game.Balance<FreeAddCards>(), game.TutorialRuns));
    }

    [Fact]
    public void The_first_chest_is_left_in_view()
    {
        // The wait lets a late change to the button show itself before it is checked.
        using var game = Lessons.Reach(nameof(CollectButtonTutorial)).FollowTutorial().Wait(1);
        Assert.True(game.CanPress("ChestButton"));
    }

    [Fact]
    public void The_first_entry_leads_into_the_level()
    {
        // Nothing is pressed after the tutorial, so following it must itself have led into level
        // 1.
        using var game = Lessons.Reach(nameof(FirstEntryTutorial)).FollowTutorial();
        Assert.Equal(1, game.WaitForLevel().LevelNumber);
    }

    private static IEnumerable<object?> Reported(Game game) =>
        game.AnalyticsEvents("TutorialStepCompleted").Select(e => e["StepName"]);
}
