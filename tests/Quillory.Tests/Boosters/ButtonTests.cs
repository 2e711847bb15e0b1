/*
 * Checks what the booster bar shows and when its buttons can be pressed, and how the end-of-game
 * panel gives way to them. The tests play a small layout into the state they need, press a button
 * by name, then read its labels, the field or the panel. Animations overlap with input, so a fixed
 * wait stands where the timing itself is tested, and Settle where only the final state matters.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Play;
using Solvane.Economy;

namespace Quillory.Tests.Boosters;

public sealed class ButtonTests
{
    [Fact]
    public void A_button_is_locked_until_its_booster_is_introduced()
    {
        using var game = Game.AtLevel(new Preset("lock | 7h | 7d | key", Deck: "2c"), number: 8);
        game.Match(1, 2).Draw().Settle();
        Assert.DoesNotContain(["WindButton", "JokerButton"], game.CanPress);
        // The game is at level 8, so a locked button names the level at which its booster arrives.
        Assert.Equal(["Level 9"], TextsOn(game, "WindButton"));

        // Showing the tutorial is what unlocks the button, even though the level is still 8.
        game.Booster(BoosterType.Wind).OnTutorialShown();
        Assert.True(game.CanPress("WindButton"));
    }

    [Theory]
    [InlineData("undo", BoosterType.Undo)]
    [InlineData("wind", BoosterType.Wind)]
    [InlineData("add", BoosterType.AddCards)]
    [InlineData("joker", BoosterType.Joker)]
    public void A_button_shows_the_price_then_the_free_units_then_a_collected_card(string card, BoosterType type)
    {
        using var game = Game.WithBoosters(new Preset($"{card} | lock | 7h | 7d | key"));
        var model = game.Find("BoosterBar").Components.OfType<BoosterViewModel>().First(it => it.Type == type);
        // The pair is matched first; the lock and the key stay on the field, so the level is not
        // won.
        Assert.Equal([$"{game.Booster(type).GetPrice().Amount}"], TextsOn(game.Match(2, 3), $"{type}Button"));

        // The free unit's type is looked up by name, so each booster needs a money type called
        // "Free" plus its own name.
        game.Get<IWallet>().Add(new Money(MoneyExt.Factory.TypeOf($"Free{type}")!, 2), "Test");
        Assert.Equal(["free", "x2"], TextsOn(game, $"{type}Button"));
        Assert.False(model.ShowHighlight);

        // A collected card goes before the two free units, so their count disappears from the
        // button and the highlight comes on.
        Assert.Equal(["free"], TextsOn(game.Tap(game.Stack(0)).Settle(), $"{type}Button"));
        Assert.True(model.ShowHighlight);
    }

    [Fact]
    public void The_roll_back_comes_out_over_an_empty_deck_and_restores_the_order_of_the_draws()
    {
        using var game = Game.WithBoosters(new Preset("7h | 7d", Deck: "2c 3c"));
        var panel = game.Find<RollRestView>();
        game.Draw().Wait(1).Draw().Wait(0.3f);
        // The deck has just run out, but the panel waits until the last draw has settled.
        Assert.False(panel.IsOut);

        game.Settle().Press(BoosterType.RollRest).Settle();
        Assert.Equal(("2c 3c", false), (Preset.Describe(game.Deck), game.CanPress("RollRestButton")));
    }

    [Fact]
    public void The_shuffle_has_no_button_and_mixes_all_but_the_locked_stack()
    {
        using var game = Game.WithBoosters(new Preset("2c 3c 4c | 5c 6c 7c | 8c 9c Tc | lock Jc"));
        var (before, audit) = (game.Field, new FieldAudit(game));
        // Called on the booster itself, since the bar offers no button for it.
        game.Booster(BoosterType.Shuffle).Use();
        audit.CheckSettled();

        Assert.NotEqual(before, game.Field);
        Assert.Equal(("lock Jc", false), (Preset.Describe(game.Stack(3)), game.Shows("ShuffleButton")));
    }

    [Fact]
    public void A_booster_card_that_was_drawn_and_collected_leaves_no_draw_to_undo()
    {
        using var game = Game.WithBoosters(new Preset("7h | 7d", Deck: "undo"));
        Assert.False(game.Draw().Tap(game.OpenCard).Settle().CanPress("UndoButton"));
    }

    /// <summary>
    /// A null target means that the press alone is enough; otherwise the number is the stack to
    /// tap. The joker on 0 uncovers 7d and the wind on 1 frees 7c, and either one matches 7h. Each
    /// wait catches the panel at a different moment, shortly after the deck runs out or two seconds
    /// later.
    /// </summary>
    [Theory]
    [InlineData("UndoButton", null, 0.1f)]
    [InlineData("UndoButton", null, 2)]
    [InlineData("AddCardsButton", null, 0.1f)]
    [InlineData("RefillDeckButton", null, 2)]
    [InlineData("RollRestButton", null, 2)]
    [InlineData("JokerButton", 0, 0.1f)]
    [InlineData("JokerButton", 0, 2)]
    [InlineData("WindButton", 1, 0.1f)]
    [InlineData("WindButton", 1, 2)]
    public void The_end_game_panel_gives_way_to_a_booster_that_helps(string button, int? target, float secondsStuck)
    {
        using var game = Game.WithBoosters(new Preset("9s 7d | lock 7c | 7h", Deck: "2c"));
        game.Draw().Wait(secondsStuck).Press(button);
        var panel = (target is { } id ? game.Tap(game.Stack(id)) : game.Frames()).Find<EndGamePanel>();
        // Looks at every one of the 120 frames, because a panel that came out briefly would be
        // gone again by the end.
        for (var frame = 0; frame < 120; frame++, game.Frames())
        {
            Assert.False(panel.IsOut);
        }
    }

    [Fact]
    public void The_panel_returns_after_a_joker_that_was_taken_back_and_its_window_continues_the_level()
    {
        using var game = Game.WithBoosters(Layouts.DeadEnd, coins: 400);
        // The joker is pressed a second time to take it back, which leaves the level stuck again
        // and brings the panel's button out.
        game.Draw().Press(BoosterType.Joker).Wait(1).Press(BoosterType.Joker).Settle().Press("EndGameButton");
        // Continuing costs 400, so 399 leads to the shop window and adds no cards.
        game.SetCoins(399).WaitFor<LevelFailedWindow>().Press("ContinueButton").Window<OutOfCoinsWindow>().Close();
        Assert.True(game.Deck.IsEmpty);

        game.SetCoins(400).Settle().DoubleTap(game.Find("ContinueButton")).WaitUntilGone<LevelFailedWindow>();
        // A double tap must count once: the 400 coins are gone and six cards are in the deck.
        Assert.Equal((0, 6, false), (game.Coins, game.Deck.Count, game.Find<EndGamePanel>().IsOut));
        Assert.Equal(5, game.Draw().Deck.Count);
    }

    private static IEnumerable<string> TextsOn(Game game, string button) =>
        game.Find(button).FindAll<Label>().Select(label => label.Text);
}
