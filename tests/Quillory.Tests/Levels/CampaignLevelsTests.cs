/*
 * Examines the hundred levels of the campaign, partly as data and partly by simulated play. Deal
 * gives the layout of a level to inspect, while BotShare and TableShare play a number of games and
 * return how many are won, TableShare in percent. Level numbers start at 1 and lists made from
 * CampaignLevel.All at 0, so a level's number is its index plus one.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Field;
using Quillory.Harness.Levels;

namespace Quillory.Tests.Levels;

public sealed class CampaignLevelsTests : IDisposable
{
    /// <summary>
    /// The order counts: the test of first appearances expects levels 6, 12, 20, 27 and 33 in this
    /// sequence.
    /// </summary>
    private static readonly (string Name, Predicate<GameFieldLayout> IsIn)[] Obstacles =
    [
        ("lock", deal => deal.Stacks.Exists(stack => stack.IsLocked)),
        ("rope", deal => deal.RopeLocks.Count > 0),
        ("film", deal => deal.Stacks.Exists(stack => stack.Cards.Exists(card => card.Laminated))),
        ("devil", deal => deal.CardDevil is not null),
        ("ice", deal => deal.FreezeLocks.Count > 0),
    ];

    private readonly Game game = Game.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_level_loads_fits_its_grid_and_can_be_won() => Assert.All(CampaignLevel.All(game), level =>
    {
        var layout = level.Deal();
        // Marks the goal cards in the layout itself, so it has to run before they are counted
        // below.
        game.Get<GameFieldConfig>().SetupGoalCards(layout);
        var cards = layout.Stacks.SelectMany(stack => stack.Cards).ToList();
        var cells = level.Level.LevelAreaPrefab.Build().Node.Find<LayoutLevelGridView>()!.Capacity;

        Assert.Distinct(layout.Stacks.Select(stack => stack.Id));
        // DeckId lies below 0, the first cell. On a grid of 9 cells a stack may have an id from 0
        // to 8, or be the deck.
        Assert.All(layout.Stacks, stack => Assert.InRange(stack.Id, CardStack.DeckId, cells - 1));
        Assert.Equal(level.Record.GetLevelGoal().CardsAmount, cards.Count(card => card.IsGoalCard));
        Assert.Equal(cards.OfType<CardLock>().Count(), cards.OfType<CardKey>().Count());
        // One win in forty games is enough for each of the two shares.
        Assert.True(level.BotShare(40) > 0 && level.TableShare(40) > 0, $"Level {level.Number} is never won.");
    });

    [Fact]
    public void Each_obstacle_first_appears_on_the_level_of_its_tutorial_comes_back_often_and_is_later_combined()
    {
        var found = CampaignLevel.All(game).Select(level => level.Deal())
            .Select(deal => Obstacles.Where(obstacle => obstacle.IsIn(deal)).Select(obstacle => obstacle.Name).ToList())
            .ToList();
        // FindIndex gives -1 for an obstacle found nowhere, which comes out as level 0 and matches
        // none of the expected numbers.
        int First(string obstacle) => found.FindIndex(names => names.Contains(obstacle)) + 1;

        Assert.Equal([6, 12, 20, 27, 33], Obstacles.Select(obstacle => First(obstacle.Name)));
        Assert.All(Obstacles, obstacle => Assert.True(
            found.Count(names => names.Contains(obstacle.Name)) >= 15, $"Few levels have a {obstacle.Name}."));
        // Skips to level 34, the first after the last new obstacle. That leaves 67 levels, so only
        // the lower bound really limits anything.
        Assert.InRange(found.Skip(33).Count(names => names.Count >= 3), 15, 67);
    }

    [Fact]
    public void The_levels_begin_small_keep_the_tutorials_deals_and_use_every_format()
    {
        var levels = CampaignLevel.All(game);
        List<int> cells =
            [.. levels.Select(level => level.Level.LevelAreaPrefab.Build().Node.Find<LayoutLevelGridView>()!.Capacity)];
        var wind = game.Booster(BoosterType.Wind).FirstAppearanceLevel;

        Assert.All(cells[..5], count => Assert.InRange(count, 6, 12));
        Assert.All(cells[..10], count => Assert.InRange(count, 6, 15));
        // If the first ten levels average 10 cells, the others must average more than 15.
        Assert.True(cells[10..].Average() > 1.5 * cells[..10].Average());
        Assert.InRange(wind, 7, 11);
        // A tutorial needs known cards in known places, so these levels must not be dealt at
        // random. The wind level is read from the booster's settings and moves with them.
        Assert.All([1, 3, 6, wind, 12, 20, 27, 33], number =>
            Assert.IsNotType<RandomStacksCardsLevel>(CampaignLevel.At(game, number).Record));
        // Sorted by name to make the comparison independent of which format the campaign uses
        // first.
        Assert.Equal(
            [typeof(PresetByteStacksCardsLevel), typeof(PresetStacksCardsLevel), typeof(RandomStacksCardsLevel)],
            levels.Select(level => level.Record.GetType()).Distinct().OrderBy(type => type.Name));
    }

    [Fact]
    public void About_one_level_in_ten_is_labelled_hard_none_early_and_an_easy_one_follows_each()
    {
        var hard = CampaignLevel.All(game).Where(level => level.Level.LevelConfig.IsHardLabel).ToList();

        Assert.InRange(hard.Count, 8, 12);
        Assert.True(hard[0].Number >= 15, $"Level {hard[0].Number} is labelled hard.");
        Assert.All(hard, level =>
        {
            // At also accepts numbers beyond 100, so a hard level at the very end would still have
            // a successor.
            var next = CampaignLevel.At(game, level.Number + 1);
            Assert.False(next.Level.LevelConfig.IsHardLabel);
            // The gap is in percentage points: after a hard level won in 40 of 100 games, the next
            // must be won in at least 65.
            Assert.True(
                next.TableShare(400) >= level.TableShare(400) + 25, $"Level {next.Number} is no rest after a hard one.");
        });
    }

    [Fact]
    public void No_booster_card_comes_before_its_booster()
    {
        var deals = CampaignLevel.All(game).Select(level => level.Deal()).ToList();

        // A card that is in no level gives 0 and fails too, as long as its booster appears at
        // level 1 or later.
        Assert.True(First<UndoCardBooster>() >= game.Booster(BoosterType.Undo).FirstAppearanceLevel);
        Assert.True(First<AddCardsCardBooster>() >= game.Booster(BoosterType.AddCards).FirstAppearanceLevel);
        Assert.True(First<WindCardBooster>() >= game.Booster(BoosterType.Wind).FirstAppearanceLevel);
        Assert.True(First<JokerCardBooster>() >= game.Booster(BoosterType.Joker).FirstAppearanceLevel);

        int First<TCard>() => deals.FindIndex(deal => deal.Stacks.Exists(s => s.Cards.OfType<TCard>().Any())) + 1;
    }

    [Fact]
    public void A_hundred_levels_of_many_shapes_are_followed_by_the_last_sixty_again()
    {
        var levels = CampaignLevel.All(game);
        var ids = levels.Select(level => level.Record.LevelId).ToList();
        // The shape of a level is its area plus the sorted ids of its occupied places. The cards
        // do not count.
        var shapes = levels.Select(level =>
            (level.Level.LevelConfig.AreaId, string.Join(',', level.Deal().Stacks.Select(stack => stack.Id).Order())));

        Assert.Equal(100, ids.Distinct().Count());
        Assert.InRange(shapes.Distinct().Count(), 30, 100);
        // Level 101 repeats level 41 and level 160 repeats level 100. The 61st number, 161, shows
        // that the cycle begins with level 41 again.
        Assert.Equal(
            [.. ids[40..], ids[40]], Enumerable.Range(101, 61).Select(n => CampaignLevel.At(game, n).Record.LevelId));
    }

    [Fact]
    public void The_deck_and_wind_levels_hold_what_their_tutorials_point_at()
    {
        var stacks = CampaignLevel.At(game, 3).Deal().Stacks.ToDictionary(stack => stack.Id, stack => stack.Cards);
        Assert.Equal([(3, 5)], PairsInSight(firstId: 0));
        // Plays the pair away by hand, since the last card of a list is the top one. Stacks 3 and
        // 5 must keep at least one card each, because the query reads the top of both again.
        stacks[3].RemoveAt(stacks[3].Count - 1);
        stacks[5].RemoveAt(stacks[5].Count - 1);
        Assert.Equal([(CardStack.DeckId, 2)], PairsInSight(firstId: CardStack.DeckId));

        Assert.Contains(CampaignLevel.At(game, 9).Deal().Stacks, stack => stack is { Id: 4, IsLocked: true });

        // Asking for the smaller id first gives each pair once and never pairs a stack with
        // itself. Starting at 0 leaves out the deck, whose id is negative.
        IEnumerable<(int, int)> PairsInSight(int firstId) =>
            from first in stacks
            from second in stacks
            where firstId <= first.Key && first.Key < second.Key && first.Value[^1].MatchCard(second.Value[^1])
            select (first.Key, second.Key);
    }

    [Fact]
    public void The_first_level_cannot_be_lost()
    {
        // Every field card has one partner, and it is in the field: no order of moves and no draw can strand a card.
        var level = CampaignLevel.At(game, 1);
        // Groups the cards by nominal and keeps just one flag for each: whether it lies in the
        // deck.
        var nominals = level.Deal().Stacks.SelectMany(stack => stack.Cards.Select(card => (stack.IsDeck, (Card)card)))
            .GroupBy(place => place.Item2.Nominal, place => place.IsDeck);
        // A nominal has either exactly two cards in the field or a single one in the deck. One of
        // each would let a draw matter, and fails.
        Assert.All(nominals, inDeck => Assert.True(inDeck.ToList() is [false, false] or [true]));
        Assert.Equal(100, level.TableShare(games: 20));
    }
}
