/*
 * Checks the payment rules that the boosters share, by running the same tests for each type. Start
 * sets up a level with known prices, MakeUsable plays until the booster has something to act on,
 * Press triggers it, and Use does both, then taps a target if the booster waits for one. The
 * ledger in the first test is fed by account changes, so it shows what was really paid, while the
 * use count and the price come from the booster itself. A use needs all of these steps in this
 * order, because a booster with nothing to do takes no payment.
 */
using System.Text.Json;
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Play;
using Solvane.Economy;

namespace Quillory.Tests.Boosters;

/// <summary>What all six boosters share.</summary>
public sealed class PaymentTests
{
    /// <summary>Targets enough for six jokers or six winds.</summary>
    private static readonly Preset Table =
        new("Ks Qs Kh Qh Kd Qd | Kc Qc | lock | lock | lock | lock | lock | lock", Deck: "2c");

    /// <summary>
    /// Leaves out the lowest value of the enum, so any value added above it is run through all
    /// these tests.
    /// </summary>
    public static TheoryData<BoosterType> All => [.. Enum.GetValues<BoosterType>().Skip(1)];

    [Theory]
    [MemberData(nameof(All))]
    public void A_use_takes_a_card_then_a_free_unit_then_coins_by_tier_and_a_win_gives_some_back(BoosterType type)
    {
        using var game = Start(type, coins: 2000);
        var (booster, wallet, ledger) = (game.Booster(type), game.Get<IWallet>(), new List<string>());
        var unit = new Money(MoneyExt.Factory.TypeOf($"Free{type}")!, 1);
        wallet.Add(unit, "Test");
        if (CardOf(type) is not null)
        {
            // Start put the booster's card on top of this stack.
            game.Tap(game.Stack(1)).Settle();
        }
        else
        {
            // No card of the field credits the shuffle, and the roll-back takes none.
            booster.AddCardBooster();
        }

        game.Get<AccountValueChanged>().AddListener(change =>
            ledger.Add($"{change.TransactionInfo!.Info} {change.Delta.Value}"));

        // The roll-back has no cards.
        int[] coins = type == BoosterType.RollRest ? [0, 150, 250, 300, 300] : [0, 0, 150, 250, 300, 300];
        // The card pays first, then the free unit, then coins at the default, second and maximum
        // price, the last of which repeats.
        Array.ForEach(coins, _ => Use(game, type));
        // Using a card writes no entry, and the free unit appears as -1. That makes five entries
        // for every type, although the roll-back is used once less.
        Assert.Equal(
            [.. new[] { 1, 150, 250, 300, 300 }.Select(price => $"BoosterPurchase_{type}Booster -{price}")],
            ledger.FindAll(entry => entry.Contains('-')));
        Assert.Equal(
            coins.Select(spent => $"BoosterUsed level=40 booster={type} CoinsSpent={spent} levelAttempt=1"),
            game.AnalyticsEvents("BoosterUsed").Select(used => used.ToString()));

        Win(game);
        Assert.Equal(6, ledger.Count(entry => entry.StartsWith("CashBack_", StringComparison.Ordinal)));
        // The four paid uses cost 150 + 250 + 300 + 300 = 1000, of which 0.0625 is 62.5. The
        // window shows it without the fraction.
        Assert.Contains($"CashBack_{type} {62.5}", ledger);
        Assert.Equal(62, game.Window<LevelCompleteWindow>().BoostersBonusCollected);
        // Four, because uses paid by card or free unit are not counted.
        Assert.Equal(4L, game.AnalyticsEvents("LevelFinished").Single()[$"{type}Used"]);

        booster.AddCardBooster();
        game.Get<PrepareLevel>().Dispatch(game.Get<ILevelProvider>().CurrentLevel);
        // Preparing a level clears what belongs to the previous one: the card just added no longer
        // makes the use free, the price is back at the first tier and the cash back is zero.
        Assert.Equal((150.Of<Coins>(), 0.Of<Coins>()), (booster.GetPrice(), booster.CashBackOnWin));
    }

    [Theory]
    [MemberData(nameof(All))]
    public void A_use_that_cannot_be_paid_leads_to_the_shop_changes_nothing_and_keeps_its_price(BoosterType type)
    {
        // One coin short of the first price.
        using var game = Start(type, coins: 149);
        var asked = new List<(bool, string)>();
        game.Get<OpenShop>().AddListener((isPrompt, place) => asked.Add((isPrompt, place)));
        // Taken after the draws that make the booster usable, so that only the refused use is
        // measured.
        var before = Cards(MakeUsable(game, type));
        Press(game, type).WaitFor<OutOfCoinsWindow>();

        Assert.Equal([(true, $"{type}Booster")], asked);
        Assert.Equal((149, before, 0), (game.Coins, Cards(game), game.Booster(type).UseCount));
        Assert.False(game.Booster(type).IsUsingNow);

        game.Press("CloseButton").WaitUntilGone<OutOfCoinsWindow>().SetCoins(150);
        Use(game, type);
        // All 150 coins go, so the refused try did not move the price to the next tier.
        Assert.Equal((0, 1), (game.Coins, game.Booster(type).UseCount));
    }

    [Theory]
    [InlineData(BoosterType.Undo)]
    [InlineData(BoosterType.AddCards)]
    [InlineData(BoosterType.RollRest)]
    public void Presses_and_an_emptied_wallet_during_a_use_leave_it_paid_once(BoosterType type)
    {
        using var game = Start(type, coins: 1000);
        var button = MakeUsable(game, type).Find($"{type}Button");
        // 1000 - 150: the second tap of the pair is not charged.
        Assert.Equal(850, game.DoubleTap(button).Coins);

        // The use is still running here. The tap goes to the button's place on the screen and must
        // neither start another use nor spoil the one already paid.
        game.SetCoins(0).Frames(2).TapAt(button.WorldRect.Center).Settle();
        Assert.Equal((1, 0), (game.Booster(type).UseCount, game.Coins));
    }

    [Theory]
    [InlineData(BoosterType.Undo)]
    [InlineData(BoosterType.RollRest)]
    public void A_use_with_nothing_to_take_back_costs_nothing(BoosterType type)
    {
        // No card has been drawn, so neither booster has a move to take back.
        using var game = Game.WithBoosters(new Preset("7h | 9s | Kd", Deck: "2c"), coins: 500);
        var (booster, used, updates) = (game.Booster(type), 0, 0);
        game.Get<BoosterUsed>().AddListener(_ => used++);
        booster.OnUpdate.AddListener(() => updates++);

        booster.Use();
        game.Settle();
        // The booster still reports one update, but no use and no payment.
        Assert.Equal((500, 0, 0, 1), (game.Coins, booster.UseCount, used, updates));
        Assert.Equal(("7h | 9s | Kd", 1), (game.Field, game.Deck.Count));
    }

    [Theory]
    [MemberData(nameof(All))]
    public void No_booster_acts_on_a_won_level(BoosterType type)
    {
        using var game = Game.WithBoosters(new Preset("7h | 7d", Deck: "2c"));
        // Matching the pair empties the field and wins the level, so the state is recorded after
        // the win.
        var before = Cards(game.Draw().Match(0, 1));
        game.Booster(type).Use();
        Assert.Equal((before, 0, false), (Cards(game), game.Booster(type).UseCount, game.Booster(type).IsUsingNow));
    }

    /// <summary>
    /// The only range starts at 5, so level 4 belongs to none.
    /// </summary>
    [Fact]
    public void A_level_below_every_range_has_no_price() => Assert.Throws<InvalidOperationException>(() =>
        new BoosterPricing { PriceList = [new() { MinLevel = 5 }] }.GetPrice(4, 0));

    /// <summary>The word of a layout for the booster's card, which a tap collects.</summary>
    private static string? CardOf(BoosterType type) => type switch
    {
        BoosterType.Undo => "undo",
        BoosterType.Wind => "wind",
        BoosterType.Joker => "joker",
        BoosterType.AddCards => "add",
        _ => null,
    };

    private static Game Start(BoosterType type, int coins)
    {
        // AddCards, for example, becomes add_cards_pricing.
        var key = JsonNamingPolicy.SnakeCaseLower.ConvertName($"{type}Pricing");
        // The tests play at the ordinary level, so the middle range applies. The ranges around it
        // have prices of 1 to 3 and 7 to 9, which would give away a wrong choice at once.
        var pricing = new BoosterPricing
        {
            Cashback = 0.0625f,
            PriceList =
            [
                new() { MinLevel = 1, DefaultPrice = 1, SecondPrice = 2, MaxPrice = 3 },
                new() { MinLevel = Game.OrdinaryLevel, DefaultPrice = 150, SecondPrice = 250, MaxPrice = 300 },
                new() { MinLevel = Game.OrdinaryLevel + 2, DefaultPrice = 7, SecondPrice = 8, MaxPrice = 9 },
            ],
        };
        var setup = new GameSetup().WithConfig(key, pricing);
        // The copy leaves the shared Table as it is. "| Kc" occurs once, at the start of the
        // second stack, so the card lands on top there.
        var table = CardOf(type) is { } card
            ? Table with { Field = Table.Field.Replace("| Kc", $"| {card} Kc") }
            : Table;
        return Game.WithBoosters(table, coins, setup);
    }

    private static string Cards(Game game) => $"{game.Field} / {Preset.Describe(game.Deck)} / {game.OpenCard.Count}";

    private static Game MakeUsable(Game game, BoosterType type)
    {
        // The three names form one pattern, and the deck check applies to all of them. Undo and
        // roll-back need a draw to take back and AddCards gets an empty deck, so the loop draws to
        // the end; the other types only settle.
        while (type is BoosterType.Undo or BoosterType.AddCards or BoosterType.RollRest && !game.Deck.IsEmpty)
        {
            game.Draw();
        }

        return game.Settle();
    }

    private static Game Press(Game game, BoosterType type)
    {
        if (type != BoosterType.Shuffle)
        {
            return game.Press(type);
        }

        // The shuffle has no button to press.
        game.Booster(type).Use();
        return game;
    }

    private static void Use(Game game, BoosterType type)
    {
        Press(MakeUsable(game, type), type);
        // Only a booster that aims is still in use here. The tap goes to the first marked stack,
        // and First throws if there is none.
        if (game.Booster(type).IsUsingNow)
        {
            game.Tap(game.Level.StackViews.First(stack => stack.Peek() is { Selected: true }));
        }

        game.Settle();
    }

    /// <summary>The locks have no keys, so the field is cleared by hand.</summary>
    private static void Win(Game game)
    {
        game.Level.StackViews.ToList().ForEach(stack => stack.Clear());
        // Clearing the stacks directly is not a move of the player, so the check for a win is
        // called explicitly.
        game.Level.CheckLevelCompletion();
        game.WaitFor<LevelCompleteWindow>();
    }
}
