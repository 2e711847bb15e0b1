/*
 * Plays out what the deck does: drawing, matching, keys on locks, running out of places, and undo.
 * A Preset gives the layout as text, the Game driver taps and draws, and Table turns the result
 * back into the same notation. Stacks are separated by bars and list their top card first, a dash
 * is an empty stack, and the deck's first card is the next one drawn.
 */
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Play;

namespace Quillory.Tests.Play;

public sealed class DeckTests
{
    /// <summary>
    /// With this switch off, a card that is open when the next one is drawn moves onto a stack of
    /// the field instead of staying under the new card.
    /// </summary>
    private static readonly GameSetup OntoTheField =
        new GameSetup().WithConfig("fill_stack", new { UseFillStack = false });

    [Fact]
    public void Drawn_cards_pile_up_and_the_open_one_plays()
    {
        using var game = Game.AtLevel(new Preset("7h | 9s | Kd", Deck: "9c 7d 2c"));
        var missed = 0;
        game.Get<UndoTutorialStartSignal>().AddListener(() => missed++);

        game.Draw().Draw();
        Assert.Equal(("7h | 9s | Kd", "2c", "7d 9c"), Table(game));
        game.Tap(game.OpenCard).Tap(game.Stack(0)).Draw();
        Assert.Equal(("- | 9s | Kd", "", "2c 9c"), Table(game));
        Assert.Equal(2, missed);
        // The 9c and the 7d each match a top card when drawn, and the 2c matches none, hence True,
        // True, False. The count of draws in a row goes from 0 to 1, and the pair played in
        // between sets it back to 0.
        Assert.Equal(
            ["0 True", "1 True", "0 False"],
            game.AnalyticsEvents("TrackRestDeck").Select(draw => $"{draw["in_row_moves"]} {draw["hasPair"]}"));
    }

    [Fact]
    public void Without_the_fill_stack_open_cards_go_onto_the_stacks_in_turn()
    {
        using var game = Game.AtLevel(new Preset("7h | lock 9s | key", Deck: "2c 3c 4c 5c"), setup: OntoTheField);
        // Each draw first lays the open card on the next stack without a lock. So 2c goes to the
        // first stack, 3c skips the locked one and lands on the key, 4c is back on the first, and
        // 5c stays open.
        game.Draw().Draw().Draw().Draw();
        Assert.Equal(("4c 2c 7h | lock 9s | 3c key", "", "5c"), Table(game));

        // Laying a card and opening the next count as separate moves: undoing two returns 5c to
        // the deck and makes 4c the open card again.
        Assert.True(Undo(game, 2));
        Assert.Equal(("2c 7h | lock 9s | 3c key", "5c", "4c"), Table(game));
    }

    [Fact]
    public void Without_the_fill_stack_a_field_of_locks_stops_the_deck_until_one_goes()
    {
        using var game = Game.AtLevel(new Preset("lock 7h | lock 9s", Deck: "2c 3c"), setup: OntoTheField);
        // The second draw finds no stack for the open 2c, so 3c stays in the deck and the end is
        // offered although the deck is not empty.
        game.Draw().Draw().Settle();
        Assert.Equal((true, 1), (game.CanPress("EndGameButton"), game.Deck.Count));

        // More cards do not help, so the end is offered again.
        game.Press("EndGameButton").Settle().Press("ContinueButton").Wait(2);
        Assert.True(game.CanPress("EndGameButton"));

        // Continuing added six cards to the one left. With a lock gone, the draw lays 2c on the
        // freed stack and opens one card, which leaves 6 of 7.
        game.Stack(1).TryFindAndRemove(CardType.Lock);
        Assert.Equal(("lock 7h | 2c 9s", 6), (game.Draw().Field, game.Deck.Count));
    }

    [Fact]
    public void A_double_click_draws_once_and_the_card_plays_as_soon_as_it_lands()
    {
        using var game = Game.AtLevel(new Preset("7h | 9s", Deck: "7d 2c"));
        // The second click comes six frames after the first, while the 7d is in the air, and must
        // not draw the 2c as well.
        game.Tap(game.Deck).Frames(6).Draw().Tap(game.OpenCard).Tap(game.Stack(0));
        Assert.Equal(("- | 9s", "2c", ""), Table(game));
    }

    [Fact]
    public void An_open_key_reaches_a_lock_that_the_devil_sits_on()
    {
        using var game = Game.AtLevel(new Preset("devil 2h | lock 3h | lock 4h | lock 5h | lock 6h", Deck: "key 2c"));
        var devil = game.Get<IDevilCardProvider>();

        // Its jump after the draw can only end on a lock; the other three are taken away.
        game.Draw().Settle();
        foreach (var stack in game.Level.StackViews.Where(stack => stack.Id != devil.StackID))
        {
            stack.TryFindAndRemove(CardType.Lock);
        }

        // This tap sends the open key to the last lock and draws nothing, so the 2c is still in
        // the deck and no card is open. The devil must stay on top though the lock beneath it
        // goes.
        game.Draw().Settle();
        Assert.Equal((false, 1, 0), (game.Field.Contains("lock"), game.Deck.Count, game.OpenCard.Count));
        Assert.True(game.Stack(devil.StackID).IsToppedBy(CardType.Devil));
    }

    [Fact]
    public void A_key_that_the_wind_made_spare_is_drawn_over_quietly()
    {
        using var game = Game.WithBoosters(new Preset("lock 7h | 9s", Deck: "key 2c"));
        // The wind takes the only lock before the key is drawn. The layout did have a lock, so the
        // spare key is no error, unlike in the next test.
        game.Press("WindButton").Tap(game.Stack(0)).Draw().Draw();
        Assert.Equal(("7h | 9s", "", "2c key"), Table(game));
    }

    [Fact]
    public void A_key_in_a_layout_without_locks_is_reported_and_drawn_over()
    {
        using var game = Game.AtLevel(new Preset("7h | 9s", Deck: "key 2c"));
        game.Log.ExpectError("error in lock-key logic");
        Assert.Equal(("7h | 9s", "", "2c key"), Table(game.Draw().Draw()));
    }

    [Fact]
    public void A_tap_on_the_deck_sends_an_open_key_to_the_first_lock()
    {
        using var game = Game.AtLevel(new Preset("7h | lock 9s | lock Kd", Deck: "key 2c"));
        // The first draw opens the key and the second spends it on the nearer lock, so the 2c is
        // not drawn.
        Assert.Equal(("7h | 9s | lock Kd", "2c", ""), Table(game.Draw().Draw()));
    }

    [Theory]
    [InlineData("key 2c", "7h | 9s | 5c | lock Kd", "", "2c")]
    [InlineData("2c key", "7h | lock 9s | 5c | lock Kd", "", "key 2c")]
    public void An_open_key_goes_to_the_first_lock_even_under_a_rope_but_only_from_a_deck_that_has_cards(
        string deck, string field, string deckLeft, string open)
    {
        using var game = Game.AtLevel(new Preset("7h | lock 9s | 5c | lock Kd", Deck: deck)
        {
            Ropes = [new() { RopeStart = 0, RopeEnd = 2, Locked = [1] }],
        });
        // With "key 2c" the second tap uses the key and the third draws the 2c. With "2c key" the
        // deck is empty after two draws, so the third tap does nothing and the key stays open.
        game.Draw().Draw().Draw();
        Assert.Equal((field, deckLeft, open), Table(game));
    }

    [Fact]
    public void A_lock_that_an_open_key_took_from_under_its_film_comes_back_whole()
    {
        using var game = Game.AtLevel(new Preset("7h | lock* 9s", Deck: "key 2c"));
        Assert.Equal(("7h | 9s", "2c", ""), Table(game.Draw().Draw()));

        Assert.True(Undo(game, 1));
        Assert.Equal(("7h | lock* 9s", "2c", "key"), Table(game));
    }

    [Fact]
    public void Every_kind_of_move_is_undone_but_match_coins_are_kept()
    {
        using var game = Game.AtLevel(new Preset("7h* 9s | 7h Kd | 7d*", Deck: "2c 3c 4c"), coins: 0);
        var start = Table(game);
        // The first match only strips the films, shown as stars, from the 7h and the 7d. The
        // second removes the two sevens of hearts. With two draws and the roll back, that makes
        // five moves to undo.
        game.Match(0, 2).Match(0, 1).Draw().Draw().Level.RollBackFillStack().Forget();
        Assert.Equal(("9s | Kd | 7d", "2c 3c 4c", ""), Table(game.Settle()));
        Assert.Equal((80, "x3"), (game.Score, game.Find<GoalView>().CardsLeftText));

        Assert.True(Undo(game, 1));
        Assert.Equal(("9s | Kd | 7d", "4c", "3c 2c"), Table(game));
        // Only four moves are left after the first undo. Asking for five undoes those four and
        // returns false. Score and goal go back to their start, while the 5 coins earned stay.
        Assert.False(Undo(game, 5));
        Assert.Equal((start, 0, 5, "x5"), (Table(game), game.Score, game.Coins, game.Find<GoalView>().CardsLeftText));
        Assert.True(game.Level.IsAtRest);
    }

    [Theory]
    [InlineData(0, 6)]
    [InlineData(1, 7)]
    public void Added_cards_pair_with_the_tops_by_their_chance(float chance, int count)
    {
        using var game = Game.AtLevel(new Preset("Ah | 2h | 3h | 4h | 5h | 6h | 7h | key"));
        game.Level.InsertRandomCardsToRest(6, chance);
        var nominals = game.Deck.Cards.Select(view => (int)((Card)view.Card).Nominal).ToList();

        Assert.Equal((count, count), (nominals.Count, nominals.Distinct().Count()));
        // At chance 1 the deck gets one card for each of the seven numbered tops, ace to seven in
        // order, although six were asked for, and the key gets none. At chance 0 it gets six
        // different nominals.
        Assert.Equal(chance == 1, nominals.SequenceEqual(Enumerable.Range(1, count)));
    }

    [Fact]
    public void A_draw_that_lands_as_its_level_is_replaced_leaves_nothing_to_undo_in_the_next()
    {
        var preset = new Preset("7h | 9s", Deck: "7d 2c");
        // A first game measures how many frames pass from the tap until the card lands. It is
        // disposed before the second game starts, which then repeats the same tap.
        var flight = 0;
        using (var timing = Game.AtLevel(preset))
        {
            var landed = false;
            timing.Get<CardsMoved>().AddListener(_ => landed = true);
            for (timing.Tap(timing.Deck); !landed; flight++)
            {
                timing.Frames();
            }
        }

        using var game = Game.AtLevel(preset);
        // Stops one frame short of the landing, so that the level is replaced while the draw is
        // just about to finish. The two frames after it let the old flight end inside the new
        // level.
        game.Tap(game.Deck).Frames(flight - 1);
        game.Get<PrepareLevel>().Dispatch(game.Get<ILevelProvider>().CurrentLevel);
        game.Frames(2);

        Assert.False(game.Get<PlayerActionsStack>().HasUndoAction);
    }

    private static (string Field, string Deck, string Open) Table(Game game) =>
        (game.Field, Preset.Describe(game.Deck), Preset.Describe(game.OpenCard));

    /// <summary>
    /// Waits for the undo to complete and for the cards to settle, so reading Result cannot block.
    /// It is false when fewer moves could be undone than were asked for.
    /// </summary>
    private static bool Undo(Game game, int moves)
    {
        var undo = game.Get<PlayerActionsStack>().Undo(moves);
        game.WaitUntil(() => undo.IsCompleted).Settle();
        return undo.Result;
    }
}
