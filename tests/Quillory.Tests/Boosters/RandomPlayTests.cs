/*
 * Plays seeded random games and checks that the field and the money stay consistent. One dice made
 * from the seed draws the habits and then the moves, while listeners on the game's events total
 * the coins spent and keep a ledger by booster name. Between moves an audit inspects the field,
 * often with cards still in flight. Once the level is completed or the steps run out, the ledger
 * is compared with what the boosters report, and the game must come to rest with input unlocked.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Play;
using Solvane.Economy;

namespace Quillory.Tests.Boosters;

/// <summary>A player who taps at random, and much faster than the cards fly.</summary>
public sealed class RandomPlayTests
{
    /// <summary>
    /// The text holds twelve stacks split by bars. The ropes and the ice point at stacks by number,
    /// so a stack put in or taken out shifts what they refer to.
    /// </summary>
    private static readonly Preset EveryObstacle = new(
        "7h 2s* 4c 3c | 7d 3s key | 4s* joker 2h 7c | devil 3h 4d 7s | 2d* 3d 4h | 4h wind 7h* 2c"
        + "| lock 2d 3s | 3d* key 7d | undo 4d 2c add | 7s 4c 3h | lock 2h 7c | 3c 4s* 2s",
        Deck: "2c 7d undo key 3h 4s joker 7h")
    {
        Ropes = [new() { RopeStart = 7, RopeEnd = 9, Locked = [8] }],
        Ice =
        [
            new() { LockedStack = 4, NearStacks = [1, 3, 5, 7] },
            new() { LockedStack = 11, NearStacks = [5, 7, 9] },
        ],
    };

    public static TheoryData<int> ManySeeds => [.. Enumerable.Range(3, 30)];

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_books_of_a_level_with_every_obstacle_and_booster_stay_right(int seed) => Play(seed, EveryObstacle);

    /// <summary>
    /// Multiples of three go without a layout: of seeds 3 to 32 that makes ten campaign games, and
    /// the other twenty use the obstacle layout.
    /// </summary>
    [Theory]
    [MemberData(nameof(ManySeeds))]
    [Trait("Category", "Long")]
    public void They_stay_right_over_many_seeds_and_in_the_campaign(int seed) =>
        Play(seed, seed % 3 == 0 ? null : EveryObstacle);

    /// <summary>An even seed lays its open cards on the field. Without a layout, the seed picks a late level.</summary>
    private static void Play(int seed, Preset? layout)
    {
        const int steps = 500, coins = 1_000_000;
        var setup = new GameSetup { Seed = seed }.WithBoostersIntroduced()
            .WithConfig("fill_stack", new { UseFillStack = seed % 2 == 1 });
        // Gives levels 34 to 100: seed 3 plays 37 and seed 30 plays 64.
        using var game = layout is null
            ? Game.AtLevel(34 + (seed % 67), coins, setup)
            : Game.AtLevel(layout, coins, setup: setup);
        var (dice, audit, coinsReported, coinsPaid) = (new Dice(seed), new FieldAudit(game), 0, 0);
        var purchases = new Dictionary<string, (int Coins, int Count)>();
        game.Get<BoosterUsed>().AddListener(use =>
        {
            coinsReported += use.CoinsSpent;
            Book(use.Name, use.CoinsSpent);
        });
        game.Get<AccountValueChanged>().AddListener(change =>
        {
            // Counts outgoing coins alone: a delta of -300 adds 300, while a reward or a refund
            // adds nothing.
            coinsPaid -= change is { Type: Coins, Delta.Value: < 0 } ? change.Delta.ToInt() : 0;
            if (change is { Type: Coins, TransactionInfo.Info: "JokerUndo" })
            {
                // The coins come back here, so the negated gain is booked as a negative spend:
                // +300 lowers the sum by 300 and the count by one.
                Book(nameof(BoosterType.Joker), -change.Delta.ToInt());
            }
        });

        var habits = Habits(game, dice);
        for (var step = 1; step <= steps && !game.Level.Completed; step++)
        {
            dice.Pick(habits)();
            audit.Check();
            // Two of the six choices let no frame pass, so the next move can come while the last
            // one has barely begun.
            for (var pause = dice.Pick([0, 0, 1, 3, 8, 20]); pause > 0; pause--)
            {
                game.Frames();
                audit.Check();
            }

            if (step % 40 == 0)
            {
                audit.CheckSettled();
            }
        }

        Assert.Equal(coinsReported, coinsPaid);
        foreach (var booster in game.Get<BoostersProvider>().Boosters.Cast<Booster>())
        {
            var (paid, count) = purchases.GetValueOrDefault(booster.Name);
            // The pricing is found by the booster's name, so a booster without a matching Pricing
            // property fails here.
            var pricing = (BoosterPricing)typeof(BoosterPricingConfig).GetProperty($"{booster.Name}Pricing")!
                .GetValue(game.Get<BoosterPricingConfig>())!;
            Assert.Equal(count, booster.UseCount);
            Assert.Equal(pricing.Cashback * paid, booster.CashBackOnWin.Amount.Value, precision: 2);
        }

        if (!game.Level.Completed)
        {
            // Left with whatever is in flight.
            game.Get<UnloadCurrentLevel>().Dispatch();
        }

        game.Wait(6);
        Assert.False(game.Get<IPlayerInputProvider>().Locked);
        Assert.DoesNotContain(game.Get<BoostersProvider>().Boosters, booster => booster.IsUsingNow);

        // Coins that a booster took, less those that an undo gave back, and how many purchases that leaves.
        void Book(string booster, int spent)
        {
            var (sum, count) = purchases.GetValueOrDefault(booster);
            // The sign makes a paid use count one, a refund take one back and a free use count
            // nothing: spends of 200, 0 and -200 end at (0, 0).
            purchases[booster] = (sum + spent, count + Math.Sign(spent));
        }
    }

    /// <summary>What the player may do, each as often as the dice say, so that every seed has its own habits.</summary>
    private static List<Action> Habits(Game game, Dice dice)
    {
        var level = game.Level;
        List<CardStackView> stacks = [.. level.StackViews, level.RestFillStack];
        (int MostWeight, Action Act)[] acts =
        [
            (30, TapPair),
            (12, () => Tap(dice.Pick(stacks))),
            (10, TapTarget),
            (16, () => Tap(level.RestStack)),
            (10, () => Press(BoosterType.Undo)),
            (5, () => Press(BoosterType.Wind)),
            (5, () => Press(BoosterType.Joker)),
            (5, () => Press(BoosterType.AddCards)),
            (8, () => Press(BoosterType.RollRest)),
            (1, game.Booster(BoosterType.Shuffle).Use),
        ];
        // Repeats an act as often as its drawn weight, so an even pick from the list is a weighted
        // one: 12 copies against 4 come up three times as often.
        return [.. acts.SelectMany(act => Enumerable.Repeat(act.Act, dice.Range(0, act.MostWeight + 1)))];

        void Tap(ISceneObject target) => game.TapAt(target.Node.WorldRect.Center);

        void Press(BoosterType type) => Tap(game.Find($"{type}Button"));

        void TapPair()
        {
            // Without a pair the turn does nothing. The second tap follows the first with no frame
            // in between.
            if (level.FindPair() is var (first, second))
            {
                Tap(first);
                Tap(second);
            }
        }

        // The rest fill stack is in the list whatever the field holds, so there is something to
        // pick even when no stack stands out.
        void TapTarget() => Tap(dice.Pick([level.RestFillStack, .. stacks.Where(StandsOut)]));

        // The top counts when it is selected or when its Card is not of the type Card. A null from
        // Peek matches neither pattern.
        static bool StandsOut(CardStackView stack) =>
            stack.Locked || stack.Peek() is { Selected: true } or { Card: not Card };
    }
}
