/*
 * Covers the two boosters that wait for a target after their button is pressed. A press marks the
 * possible targets, a tap on a stack uses the booster, and several other actions take it back
 * unpaid. The tests compare the field, the coins and the booster's own counters before and after.
 * Most of them share the Obstacles layout, in which the number of a stack is its place in the
 * text, from zero, and the first word of a stack is its top card.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Play;
using Solvane.Economy;

namespace Quillory.Tests.Boosters;

/// <summary>The joker and the wind.</summary>
public sealed class AimingTests
{
    /// <summary>
    /// The balance that Game.WithBoosters gives when no coins are named; the test compares against
    /// it before it has set any.
    /// </summary>
    private const int Coins = 10_000;

    /// <summary>
    /// The rope holds stack 1 and the ice holds stack 4. The joker can therefore take only the
    /// plain top cards of 0, 2, 3, 6 and 8, while the wind marks the devil on 1 and the lock on 5.
    /// </summary>
    private static readonly Preset Obstacles = new(
        "2c | devil 3c | 4c | 5c key | 6c | lock 7c | 8c | key 9c | Tc", Deck: "Ah Kh")
    {
        Ropes = [new() { RopeStart = 0, RopeEnd = 2, Locked = [1] }],
        Ice = [new() { LockedStack = 4, NearStacks = [3] }],
    };

    [Theory]
    [InlineData(BoosterType.Joker, new[] { 0, 2, 3, 6, 8 })]
    [InlineData(BoosterType.Wind, new[] { 1, 5 })]
    public void A_waiting_booster_marks_its_targets_and_is_taken_back_for_nothing(BoosterType type, int[] targets)
    {
        using var game = Game.WithBoosters(Obstacles);
        var (audit, other) = (new FieldAudit(game), type == BoosterType.Joker ? BoosterType.Wind : BoosterType.Joker);
        // Pressing the button again, switching to the other booster, losing the coins and
        // restarting the level. One game goes through all four, so each has to leave the field and
        // the balance ready for the next.
        Action[] waysBack =
        [
            () => game.Press(type),
            () => game.Press(other).Press(other),
            () => game.SetCoins(0).SetCoins(Coins),
            () => game.Press("SettingsButton").PressWhenReady("RestartLevelButton"),
        ];
        foreach (var takeBack in waysBack)
        {
            Assert.Equal(targets, Marked(game.Press(type)));
            takeBack();
            audit.CheckSettled();
            Assert.Equal((false, Coins), (game.Booster(type).IsUsingNow, game.Coins));
            Assert.Empty(Marked(game));
        }
    }

    /// <summary>The joker costs what it costs when it takes its card; an undo gives back just what it took.</summary>
    [Theory]
    [InlineData("a card of the level")]
    [InlineData("a free unit")]
    [InlineData("coins")]
    public void The_joker_waits_out_a_wrong_tap_and_an_undo_gives_back_what_its_match_took(string payment)
    {
        using var game = Game.WithBoosters(Obstacles).Give<FreeUndo>(1);
        var (joker, ledger) = (game.Booster(BoosterType.Joker), new List<string>());
        game.Get<AccountValueChanged>().AddListener(change =>
            ledger.Add($"{change.TransactionInfo!.Info} {change.Delta.Value}"));

        // Stack 5 has a lock on top, which is no target for the joker, so it goes on waiting. The
        // means of payment arrives only after this, which shows that it is chosen when the card is
        // taken.
        game.Press(BoosterType.Joker).Tap(game.Stack(5));
        if (payment == "a free unit")
        {
            game.Give<FreeJoker>(1);
        }
        else if (payment == "a card of the level")
        {
            joker.AddCardBooster();
        }

        // Taken before the joker's match, so the undo has to bring back exactly this. The devil's
        // word is dropped from both sides, so the result does not hang on whether it is still
        // there.
        var (before, price) = ((game.Field.Replace("devil ", ""), JokerState(game)), joker.GetPrice().Amount.ToInt());
        ledger.Clear();
        game.Tap(game.Stack(6)).Settle();
        Assert.True(game.Stack(6).IsEmpty);
        // Only uses paid in coins count, and that count sets the next price.
        Assert.Equal(payment == "coins" ? 1 : 0, joker.UseCount);

        game.Press(BoosterType.Undo).Settle();
        Assert.Equal(before, (game.Field.Replace("devil ", ""), JokerState(game)));
        // A card of the level is not money and leaves no entry. The other two appear as a payment
        // and an equal refund.
        Assert.Equal(
            payment == "a card of the level" ? [] : [$"BoosterPurchase_JokerBooster {-price}", $"JokerUndo {price}"],
            ledger.FindAll(entry => entry.Contains("Joker")));
    }

    [Fact]
    public void A_draw_that_overtakes_the_joker_is_still_undone_first()
    {
        using var game = Game.WithBoosters(Layouts.TwoSevens);
        // The draw comes while the joker's match is still running, so the counts after a single
        // undo tell which of the two moves it took back.
        game.Press(BoosterType.Joker).Tap(game.Stack(0)).Draw().Settle().Press(BoosterType.Undo).Settle();
        Assert.Equal((3, 3), (game.CardsOnField, game.Deck.Count));
    }

    [Fact]
    public void A_booster_card_drawn_and_collected_while_the_joker_flies_leaves_only_the_match_to_undo()
    {
        using var game = Game.WithBoosters(new Preset("7h | 9s", Deck: "wind 2c"));
        game.Press(BoosterType.Joker).Tap(game.Stack(0)).Draw().Tap(game.OpenCard).Settle();
        Assert.Equal("7h | 9s", game.Press(BoosterType.Undo).Settle().Field);
        // The collected wind card must not leave a draw behind as a second step to undo.
        Assert.False(game.CanPress("UndoButton"));
    }

    /// <summary>
    /// Stack 1 loses its devil but stays tied, 2 loses the rope and 4 the ice. Taking the lock of 5
    /// also removes one key, the one under the 5c. Stack 6 has no obstacle, so the wind ends there
    /// without being paid, unlike the joker, which keeps waiting.
    /// </summary>
    [Theory]
    [InlineData(1, "2c | 3c | 4c | 5c key | 6c | lock 7c | 8c | key 9c | Tc", new[] { 1, 4 }, 1)]
    [InlineData(2, "2c | devil 3c | 4c | 5c key | 6c | lock 7c | 8c | key 9c | Tc", new[] { 4 }, 1)]
    [InlineData(4, "2c | devil 3c | 4c | 5c key | 6c | lock 7c | 8c | key 9c | Tc", new[] { 1 }, 1)]
    [InlineData(5, "2c | devil 3c | 4c | 5c | 6c | 7c | 8c | key 9c | Tc", new[] { 1, 4 }, 1)]
    [InlineData(6, "2c | devil 3c | 4c | 5c key | 6c | lock 7c | 8c | key 9c | Tc", new[] { 1, 4 }, 0)]
    public void The_wind_takes_one_obstacle_and_is_paid_only_then(int target, string field, int[] held, int paid)
    {
        using var game = Game.WithBoosters(Obstacles);
        var audit = new FieldAudit(game);
        game.Press(BoosterType.Wind).Tap(game.Stack(target));
        audit.CheckSettled();

        Assert.Equal((field, paid), (game.Field, game.Booster(BoosterType.Wind).UseCount));
        Assert.Equal(held, game.Level.StackViews.Where(stack => stack.Locked).Select(stack => stack.Id));
        Assert.False(game.Booster(BoosterType.Wind).IsUsingNow);
    }

    [Fact]
    public void The_wind_can_win_a_level_and_that_use_earns_its_cash_back()
    {
        using var game = Game.WithBoosters(new Preset("lock | key"));
        // The key goes together with the lock, which empties the field.
        var window = game.Press(BoosterType.Wind).Tap(game.Stack(0)).Window<LevelCompleteWindow>();
        Assert.Equal(65, window.BoostersBonusCollected);
    }

    /// <summary>
    /// Everything a payment can change: free units, a card in hand, the use count, the cash back
    /// and the price.
    /// </summary>
    private static (int, bool, int, int, string) JokerState(Game game)
    {
        var joker = game.Booster(BoosterType.Joker);
        return (game.Balance<FreeJoker>(), joker.HasFreeInBackpack, joker.UseCount, joker.CashBackOnWin.Amount.ToInt(),
            $"{joker.GetPrice()}");
    }

    /// <summary>
    /// Looks at top cards only; an empty stack has none and falls out through the pattern.
    /// </summary>
    private static IEnumerable<int> Marked(Game game) =>
        game.Level.StackViews.Where(stack => stack.Peek() is { Selected: true }).Select(stack => stack.Id);
}
