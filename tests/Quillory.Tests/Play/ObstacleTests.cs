/*
 * Checks how the devil, ice and ropes respond to matches, draws, undo, wind and the joker. Each
 * test builds its own game from a text layout, where bars divide the stacks, stacks are numbered
 * from 0 and the leftmost card is on top. Game calls return the game, so a chain runs its steps in
 * order. Settle lets the motion finish before state is read, and tests that omit it act while
 * something is still moving. A FieldAudit is created before the moves it has to check.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Play;

namespace Quillory.Tests.Play;

public sealed class ObstacleTests
{
    /// <summary>
    /// The star puts a film on 8h. Matching stacks 3 and 4 takes that film and 8d, so 12 of the 13
    /// cards remain and an undo has something to return to both stacks.
    /// </summary>
    private static readonly Preset Haunted =
        new("devil 2c | 7h 3c | 7d 4c | 8h* 5c | 8d 6c | 9h Tc | 9d Jc", Deck: "Ah Kh Qh");

    [Fact]
    public void The_devil_leaves_its_stack_after_every_move_and_ends_with_four_stacks_left()
    {
        using var game = Game.AtLevel(new Preset("devil 2c | 3c | 4c | 5c | 6c", Deck: "Ah Kh Qh Jh Th 9h"));
        var (devil, audit) = (game.Get<IDevilCardProvider>(), new FieldAudit(game));
        // One deck card is kept for the draw that follows the clearing of a stack.
        while (game.Deck.Count > 1)
        {
            var seat = devil.StackID;
            game.Draw();
            Assert.NotEqual(seat, devil.StackID);
            audit.Check();
        }

        // Clearing a stack other than the devil's leaves four cards in four stacks. The count of 4
        // also shows that the devil is not a card.
        game.Level.StackViews.First(stack => stack.Id != devil.StackID).Clear();
        Assert.Equal((false, 4), (game.Draw().Get<IDevilCardProvider>().Active, game.CardsOnField));
    }

    [Fact]
    public void A_devil_alone_on_the_field_does_not_keep_the_level_from_being_won()
    {
        using var game = Game.AtLevel(new Preset("devil | 7h | 7d"));
        Assert.True(game.Match(1, 2).Level.Completed);
    }

    [Theory]
    [InlineData("move")]
    [InlineData("undo")]
    [InlineData("wind, then a move")]
    public void Nothing_but_the_devil_moves_as_the_devil_while_it_flies(string next)
    {
        // Enough seeds for it to land on a stack that the undo gives a card, and on one that it gives a film.
        HashSet<int> seats = [];
        for (var seed = 0; !seats.IsSupersetOf([3, 4]); seed++)
        {
            using var game = Game.WithBoosters(Haunted, setup: new GameSetup { Seed = seed });
            var (devil, audit) = (game.Get<IDevilCardProvider>(), new FieldAudit(game));
            game.Match(3, 4);
            // The seat is read without settling first, so the next action starts while the devil
            // is in flight.
            seats.Add(devil.StackID);
            // The second pair must not lie under the devil: the nines on 5 and 6 serve if it chose
            // 1 or 2, otherwise the sevens on 1 and 2.
            var (first, second) = devil.StackID is 1 or 2 ? (5, 6) : (1, 2);
            _ = next switch
            {
                "move" => game.Match(first, second),
                "undo" => game.Press(BoosterType.Undo),
                _ => game.Press(BoosterType.Wind).Tap(game.Stack(devil.StackID)).Match(first, second),
            };

            audit.CheckSettled();
            Assert.Equal(next is "move" or "undo", devil.Active);
            // The film match leaves 12 cards and the next pair 10, while an undo brings the count
            // back to 13.
            Assert.Equal(next is "undo" ? 13 : 10, game.Find<GoalView>().CardsLeft);
        }
    }

    [Fact]
    public void Ice_counts_cards_and_films_but_not_the_devil_and_no_undo_brings_it_back()
    {
        using var game = Game.WithBoosters(new Preset("devil 7h* 9h | Ks | 7d 7c 9d | Kd | 2c", Deck: "Ah")
        {
            Ice = [new() { LockedStack = 1, NearStacks = [0] }],
        });
        var (ice, audit) = (game.Level.Field.Ice[0], new FieldAudit(game));
        // Wind removes the devil from stack 0, and the match then tries the frozen king. Neither
        // counts, so the ice stays at 3 and the king stays in place.
        game.Press(BoosterType.Wind).Tap(game.Stack(0)).Match(3, 1).Settle();
        Assert.Equal((3, 1), (ice.UnlockState, game.Stack(1).Count));
        // The first match removes the film from 7h and the second removes 7h itself, each lowering
        // the ice by one.
        Assert.Equal(2, game.Match(0, 2).Settle().Level.Field.Ice[0].UnlockState);
        Assert.Equal(1, game.Match(0, 2).Settle().Level.Field.Ice[0].UnlockState);

        // The nines bring the ice to 0. The undo returns them, yet the king below must remain free
        // to match.
        game.Match(0, 2).Settle().Press(BoosterType.Undo);
        audit.CheckSettled();
        Assert.True(ice.IsDestroyed);
        Assert.True(game.Match(3, 1).Stack(1).IsEmpty);
    }

    [Fact]
    public void Both_cards_of_a_pair_from_beside_the_ice_count_and_a_thaw_in_mid_pair_counts_no_further()
    {
        using var game = Game.AtLevel(new Preset("7h 9h | 7d 9d | Ks Kd | 2c", Deck: "Ah")
        {
            Ice = [new() { LockedStack = 2, NearStacks = [0, 1] }],
        });
        var ice = game.Level.Field.Ice[0];
        // Both stacks of the pair are near the ice, so one match lowers it from 3 to 1.
        Assert.Equal(1, game.Match(0, 1).Settle().Level.Field.Ice[0].UnlockState);

        game.Match(0, 1).Settle();
        // Only one count was left for two cards, so the state must stop at 0 and not reach -1.
        Assert.Equal((0, false, "- | - | Ks Kd | 2c"), (ice.UnlockState, game.Stack(2).Locked, game.Field));
    }

    [Fact]
    public void A_stack_under_ice_and_a_rope_is_free_only_when_both_are_gone()
    {
        using var game = Game.WithBoosters(new Preset("7h | Ks | 7d 2c | 9d | 9c 3c")
        {
            Ice = [new() { LockedStack = 1, NearStacks = [0, 2] }],
            Ropes = [new() { RopeStart = 3, RopeEnd = 4, Locked = [1] }],
        });
        // One wind takes off one lock, so the stack opens on the second use.
        Assert.True(game.Press(BoosterType.Wind).Tap(game.Stack(1)).Settle().Stack(1).Locked);
        Assert.False(game.Press(BoosterType.Wind).Tap(game.Stack(1)).Settle().Stack(1).Locked);
        Assert.Equal(2, game.Booster(BoosterType.Wind).UseCount);
    }

    [Fact]
    public void No_undo_ties_a_rope_again()
    {
        using var game = Game.WithBoosters(new Preset("7h 2c | 5s | 9d 3c | 7d | 9s")
        {
            Ropes = [new() { RopeStart = 0, RopeEnd = 2, Locked = [1] }],
        });
        var audit = new FieldAudit(game);
        // The undo returns the 7h, which shows that it worked even though the cut rope end is not
        // restored.
        game.Match(0, 3).Settle().Press(BoosterType.Undo).Settle();
        Assert.Equal("7h 2c", Preset.Describe(game.Stack(0)));

        // The first end stays cut, so the second one breaks the rope.
        game.Match(2, 4).Settle().Press(BoosterType.Undo);
        audit.CheckSettled();
        Assert.Equal(
            ("9d 3c", false, false),
            (Preset.Describe(game.Stack(2)), game.Stack(1).Locked, game.Shows<RopeLockView>()));
    }

    [Fact]
    public void Ice_outlasts_a_card_that_the_joker_takes_from_under_it_but_not_its_last()
    {
        using var game = Game.WithBoosters(new Preset("7h | Ks Kd | 7d") { Ice = [new() { LockedStack = 1 }] });
        // This ice has no near stacks, so it can go only because the stack beneath it runs empty:
        // Ks leaves it standing, Kd ends it.
        game.Press(BoosterType.Joker).Tap(game.Stack(1)).Settle();
        Assert.Equal((true, true), (game.Stack(1).Locked, game.Shows<FreezeLockView>()));

        game.Press(BoosterType.Joker).Tap(game.Stack(1)).Settle();
        Assert.Equal((false, false), (game.Stack(1).Locked, game.Shows<FreezeLockView>()));
    }
}
