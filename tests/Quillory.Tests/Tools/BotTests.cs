/*
 * Lets the bot play small deals and checks what BotScore reports about them. Deal turns a text of
 * card codes into a level, with stacks split by bars, and CardsLeft averages the cards left over
 * 20 playouts. The dice get a fixed seed.
 */
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Tools;

namespace Quillory.Tests.Tools;

public sealed class BotTests
{
    [Theory]
    [InlineData("1 2 | 17 18", "", 0)]
    [InlineData("1 2 | 2 1", "", 4)]
    [InlineData("1 2 | 2", "5 1", 0)]
    [InlineData("65 69 3 | 68 64 3", "", 0)]
    [InlineData("69 | 69 | 4 | 5", "", 4)]
    [InlineData("7 7 | 23", "", 1)]
    [InlineData("7 7 | 23 39", "66", 0)]
    public void The_bot_takes_the_pairs_in_sight_and_otherwise_draws(string field, string deck, int cardsLeft) =>
        Assert.Equal(cardsLeft, CardsLeft(Deal(field, deck)));

    /// <summary>
    /// Stacks 0 and 2 hold the rope over the 5 in stack 1. In the second row the 2 finds no
    /// partner, so the rope stays and 5, 2, 5 and 3 are left.
    /// </summary>
    [Theory]
    [InlineData("1 | 5 | 2 | 1 | 5 | 2", 0)]
    [InlineData("1 | 5 | 2 | 1 | 5 | 3", 4)]
    public void A_rope_holds_its_stack_until_both_ends_have_lost_a_card(string field, int cardsLeft) =>
        Assert.Equal(cardsLeft, CardsLeft(Deal(field, rope: new() { RopeStart = 0, RopeEnd = 2, Locked = [1] })));

    /// <summary>
    /// Stacks 1 and 2 are the neighbours. They lose three cards in the first row, but have just two
    /// to give in the second.
    /// </summary>
    [Theory]
    [InlineData("5 | 1 2 | 1 | 2 | 5", 0)]
    [InlineData("5 | 1 | 1 | 2 2 | 5", 4)]
    public void Ice_thaws_with_the_third_card_from_its_neighbours(string field, int cardsLeft) =>
        Assert.Equal(cardsLeft, CardsLeft(Deal(field, ice: new() { LockedStack = 0, NearStacks = [1, 2] })));

    [Theory]
    [InlineData("70 1 | 2 | 3 | 4", 100)]
    [InlineData("70 1 | 2 | 3 | 4 | 5", 0)]
    public void The_devil_needs_five_stacks_to_go_on(string field, float destroyedPercent) =>
        Assert.Equal(destroyedPercent, BotScore.Of(Deal(field, deck: "9 10 11"), new Dice(1)).DevilDestroyedPercent);

    [Fact]
    public void A_deal_that_two_of_three_first_moves_win_is_cleared_as_often()
    {
        // Pairing the two lone aces strands the two that lie on each other.
        var score = BotScore.Of(Deal("1 17 | 1 | 1"), new Dice(1));
        // Two wins in three are 67 percent, with some room for chance. The average of 2 covers
        // lost playouts alone, as wins leave 0.
        Assert.InRange(score.ClearedPercent, 62, 72);
        Assert.Equal(2, score.AverageCardsLeft);
    }

    [Fact]
    public void An_obstacle_on_a_missing_stack_is_an_error() => Assert.Throws<InvalidDataException>(
        () => CardsLeft(Deal("1 | 1", ice: new() { LockedStack = 7 })));

    /// <summary>The same in every playout, so also a check that each starts afresh.</summary>
    private static float CardsLeft(PresetByteStacksCardsLevel deal) =>
        BotScore.Of(deal, new Dice(1), playouts: 20).CardsLeft / 20f;

    /// <summary>
    /// Select passes the position along, so it becomes the id that ropes and ice refer to.
    /// </summary>
    private static PresetByteStacksCardsLevel Deal(
        string field, string deck = "", RopeLock? rope = null, FreezeLock? ice = null) => new()
        {
            StacksSettings = [.. field.Split('|').Select(Stack), Stack(deck, CardStack.DeckId)],
            Ropes = rope is null ? [] : [rope],
            FreezeLocks = ice is null ? [] : [ice],
        };

    private static ByteStackSettings Stack(string codes, int id) =>
        new() { Id = id, Cards = [.. codes.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(byte.Parse)] };
}
