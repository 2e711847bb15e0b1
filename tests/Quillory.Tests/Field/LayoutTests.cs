/*
 * Checks the way from level settings to a playable field. GameFieldConfig takes a record, or finds
 * one by level id, and builds a layout from it; SetupGoalCards then marks the goal cards, and
 * InitFieldWith turns the layout into the stacks of a GameField. Records come as random settings,
 * readable presets or byte presets. A layout lists a stack from bottom to top, while a CardStack
 * and a byte record list it from top to bottom.
 */
using Kestrune.Quillory.Field;
using Newtonsoft.Json;
using Solvane.Configs;

namespace Quillory.Tests.Field;

public sealed class LayoutTests : IDisposable
{
    /// <summary>
    /// A deal that uses many rules at once: 54 places in nine stacks, two of them locked, with
    /// films, boosters and a devil. The tests share this instance, so they must not change it.
    /// </summary>
    private static readonly RandomStacksCardsLevel Crowded = new()
    {
        LevelId = "Crowded",
        PairsAmount = 36,
        NominalsAmount = 9,
        LaminatedCards = 3,
        UndoBoosterCount = 1,
        JokerBoosterCount = 1,
        HasDevilCard = true,
        StacksSettings =
            [.. Enumerable.Range(0, 9).Select(id => new RandomStackSettings { Id = id, Count = 6, Locked = id < 2 })],
    };

    private readonly Game game = Game.Start();

    private GameFieldConfig Config => game.Get<GameFieldConfig>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_random_deal_loses_no_card_and_agrees_with_its_record()
    {
        // Of the 54 places, two hold keys and two hold boosters, which leaves 50 goal cards. Locks
        // and the devil lie on top of the counted places and take none.
        Assert.Equal(50, Crowded.GetLevelGoal().CardsAmount);
        foreach (var (seed, level) in Config.RandomFields.Prepend(Crowded).SelectMany(level => Seeds(level)))
        {
            // The seed comes right before the deal and is named in the failure message, so that a
            // failing deal can be repeated.
            Chance.Seed(seed);
            var layout = Config.CreateLayoutBySettings(level);
            Config.SetupGoalCards(layout);
            var cards = layout.Stacks.SelectMany(stack => stack.Cards).ToList();
            var deck = layout.Stacks.Single(stack => stack.IsDeck).Cards;
            var locks = level.StacksSettings.Count(stack => stack.Locked);
            var boosters = level.UndoBoosterCount + level.ShuffleBoosterCount + level.AddCardsBoosterCount
                + level.JokerBoosterCount;
            // The deck gets what the stacks leave over. For Crowded that is 72 - 3 + 2 + 2 - 54 =
            // 19: a film joins two cards in one, while each lock brings a key that takes up a
            // place.
            var deckSize = (2 * level.PairsAmount) - level.LaminatedCards + locks + boosters
                - level.StacksSettings.Sum(stack => stack.Count);
            var deal = $"{level.LevelId}, seed {seed}";

            Assert.True(cards.Count == cards.Distinct().Count(), deal);
            // A film weighs two because it stands for two equal cards. Counted this way, the
            // ordinary cards must add up to twice the number of pairs.
            Assert.Equal(
                (2 * level.PairsAmount, level.LaminatedCards, level.GetLevelGoal().CardsAmount),
                (cards.OfType<Card>().Sum(Weight), cards.Count(card => card.Laminated), cards.Count(IsGoal)));
            // An even weight for each nominal and suit means that every card has an exact twin,
            // either as another card or within its own film.
            Assert.All(cards.OfType<Card>().GroupBy(card => (card.Nominal, card.Suit)), same =>
                Assert.True(same.Sum(Weight) % 2 == 0, $"{deal}: {same.Key} has no twin"));
            Assert.Equal((locks, locks), (cards.OfType<CardKey>().Count(), cards.OfType<CardLock>().Count()));
            Assert.Equal(boosters, cards.Count(card => card.Type == CardType.Booster));
            Assert.Equal(deckSize, deck.Count);
            // Films, keys, locks, boosters and goal cards belong in the field; the deck holds
            // plain cards only.
            Assert.All(deck, card => Assert.True(card is Card { Laminated: false, IsGoalCard: false }, deal));
            // The last card of a layout stack is its top, so this counts the stacks with a devil
            // on top.
            Assert.Equal(level.HasDevilCard ? 1 : 0, layout.Stacks.Count(stack => stack.Cards is [.., CardDevil]));
            Assert.Equal(layout.CardDevil is null ? 0 : 1, cards.OfType<CardDevil>().Count());
            foreach (var (stack, record) in layout.Stacks.Where(stack => !stack.IsDeck)
                .Join(level.StacksSettings, stack => stack.Id, record => record.Id, (stack, record) => (stack, record)))
            {
                // The devil comes on top of the recorded count, so it is taken out before sizes
                // are compared. A lock adds one card as well, and must be the topmost of the rest.
                var dealt = stack.Cards.FindAll(card => card is not CardDevil);
                var size = record.Count + (record.Locked ? 1 : 0);
                Assert.Equal((size, record.Locked), (dealt.Count, dealt[^1] is CardLock));
                // A lone key is never dealt on top, and the highest key lies within reach.
                var keys = dealt.FindAll(card => card is CardKey).ConvertAll(dealt.IndexOf);
                // The indices rise from bottom to top, so the last one belongs to the highest key.
                if (keys is [.., var key])
                {
                    // A key in a locked stack could be needed to open the very lock that covers
                    // it.
                    Assert.False(stack.IsLocked, deal);
                    Assert.True(keys.Count > 1 || dealt.Count == 1 || key < dealt.Count - 1, $"{deal}: {stack.Id}");
                    // At most five cards may lie above the highest key: in a stack of six, index 0
                    // is just allowed, since 6 - 1 - 0 = 5.
                    Assert.True(dealt.Count - 1 - key <= 5, $"{deal}: a key out of reach in {stack.Id}");
                }
            }
        }

        static IEnumerable<(int, RandomStacksCardsLevel)> Seeds(RandomStacksCardsLevel level) =>
            Enumerable.Range(0, 40).Select(seed => (seed, level));
        static int Weight(Card card) => card.Laminated ? 2 : 1;
        static bool IsGoal(ICard card) => card.IsGoalCard;
    }

    [Fact]
    public void The_log_of_a_deal_can_be_pasted_back_as_a_byte_preset()
    {
        var dealt = Config.CreateLayoutBySettings(Crowded);
        // The deal's record has to be the last line in the log at this point, so nothing that logs
        // may come between the two calls.
        Config.PresetByteFields = [Parse<PresetByteStacksCardsLevel>(game.Log.Lines[^1].Message)];

        Assert.Equal(Codes(dealt), Codes(Config.GetLayoutByLevelId("Crowded")));

        static IEnumerable<string> Codes(GameFieldLayout layout) => PresetByteStacksCardsLevel.From(layout, "")
            .StacksSettings.Select(stack => $"{stack.Id}: {string.Join(' ', stack.Cards)}");
    }

    [Fact]
    public void Equal_codes_are_one_laminated_goal_card_in_the_field_and_two_cards_in_the_deck()
    {
        // Read from the bottom, the three nines become one film with a single nine above it, while
        // the two fives in the deck stay apart. The record's order of ids, 4, -1, 0, also shows
        // that the field sorts its stacks.
        var record = Parse<PresetByteStacksCardsLevel>("""
            { "LevelId": "Film", "StacksSettings": [
                { "Id": 4, "Cards": [69, 7, 7, 33] },
                { "Id": -1, "Cards": [5, 5] },
                { "Id": 0, "Cards": [9, 9, 9, 69] }] }
            """);
        var layout = Config.CreateLayoutBySettings(record);
        Config.SetupGoalCards(layout);
        var field = new GameField();
        field.InitFieldWith(layout);

        Assert.Equal(["0: 9 9* 69", "4: 69 7* 33", "-1: 5 5"], field.CardStacks.Append(field.RestStack).Select(Text));
        Assert.Equal([true, false, false], layout.Stacks.Select(stack => stack.IsLocked));
        // The four goals are 9, its film, the film of sevens and 33. A film counts once, and the
        // deck does not count.
        Assert.Equal(4, layout.Stacks.Sum(stack => stack.Cards.Count(card => card.IsGoalCard)));
        Assert.Equal(4, record.GetLevelGoal().CardsAmount);

        static string Text(CardStack stack) =>
            $"{stack.Id}: " + string.Join(' ', stack.Cards.Select(card => card.Encode() + (card.Laminated ? "*" : "")));
    }

    [Fact]
    public void A_field_sorts_its_stacks_by_id_and_keeps_nothing_of_the_layout_before()
    {
        var catalog = game.Get<ICardsConfigProvider>();
        var field = new GameField();
        // The stack with id -1 becomes the RestStack and does not appear among the CardStacks.
        field.InitFieldWith(Layout(5, -1, 0, 2));
        var deck = field.RestStack;
        Assert.Equal([0, 2, 5], field.CardStacks.Select(stack => stack.Id));
        // Codes 1, 2, 3 were laid from the bottom up, so the card with code 3 is on top and comes
        // first.
        Assert.Equal(["Three of Spades", "Two of Spades", "Ace of Spades"], deck.Cards.Select(card => $"{card}"));

        field.InitFieldWith(Layout(3));
        Assert.Equal([3], field.CardStacks.Select(stack => stack.Id));
        // The deck is emptied, not replaced, so a reference taken before the second layout still
        // points to the deck in use.
        Assert.True(deck is { IsEmpty: true } && deck == field.RestStack);
        Assert.True(game.Log.Contains("Removing 3 already existing stacks from game field"));

        GameFieldLayout Layout(params int[] ids) => new()
        {
            Stacks = [.. ids.Select(id => new StackLayout { Id = id, Cards = [.. Enumerable.Range(1, 3)
                .Select(code => catalog.GetCardByID((byte)code)!)] })],
        };
    }

    [Fact]
    public void A_preset_wins_over_the_other_formats_and_an_unknown_id_gets_the_default_deal()
    {
        Config.RandomFields = [Crowded];
        Config.PresetFields =
            [Preset("Crowded", """{ "Cards": [{}, {}] }"""), Preset("Crowded", """{ "Cards": [{}] }""")];

        // Two goal cards prove that the first of the two presets was used: the second would give
        // one, the random record 50.
        Assert.Equal(2, Config.GetGoalByLevelId("Crowded").CardsAmount);
        Assert.Equal(54, Config.GetGoalByLevelId("Nowhere").CardsAmount);
        Assert.Equal(50, Config.GetLayoutByLevelId("Nowhere").Stacks.Single(stack => stack.IsDeck).Cards.Count);
        Assert.True(game.Log.Contains("LevelId: Nowhere wasn't found", LogLevel.Warning));
    }

    /// <summary>
    /// The first two cases are marked as locked without having a lock. The third has a key but no
    /// lock, so its unpaired locks are 0 - 1 = -1. The last names a booster without saying which.
    /// </summary>
    [Theory]
    [InlineData("""{ "Id": 3, "Locked": true, "Cards": [{}] }""", "level Bad, stack with id: 3 was marked as Locked")]
    [InlineData("""{ "Id": 3, "Locked": true }""", "level Bad, stack with id: 3 was marked as Locked")]
    [InlineData("""{ "Cards": [{ "Type": "Key" }] }""", "Unpaired locks is -1")]
    [InlineData("""{ "Cards": [{ "Type": "Booster" }] }""", "Type: Booster")]
    public void A_preset_that_breaks_a_rule_is_refused_as_it_is_read_and_as_it_is_built(string stack, string error)
    {
        // The rule broken in the record may arrive wrapped in other exceptions, so the innermost
        // message is compared.
        Assert.Contains(error, Assert.ThrowsAny<Exception>(() => Preset("Bad", stack)).GetBaseException().Message);

        // Read on its own, the stack passes unchecked. Putting it into a level made in code avoids
        // the check on reading and leaves the refusal to the building step.
        var settings = JsonConvert.DeserializeObject<PresetStackSettings>(stack)!;
        Config.PresetFields = [new PresetStacksCardsLevel { LevelId = "Bad", StacksSettings = [settings] }];
        Assert.Contains(error, Assert.ThrowsAny<Exception>(() => Config.GetLayoutByLevelId("Bad")).Message);
        Assert.True(game.Log.Contains("LevelId:Bad"));
    }

    [Fact]
    public void An_unknown_code_or_too_few_pairs_abandon_the_layout()
    {
        game.Log.ExpectError("card 14 does not exist");
        var unknown = new PresetByteStacksCardsLevel { LevelId = "Bad", StacksSettings = [new() { Cards = [1, 14] }] };
        // 26 pairs are only 52 cards, too few for nine default stacks.
        var starved = RandomStacksCardsLevel.Default(stacksAmount: 9, pairsAmount: 26);

        var refusal = Assert.Throws<InvalidDataException>(() => Config.CreateLayoutBySettings(unknown));
        Assert.Contains("level Bad", refusal.Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => Config.CreateLayoutBySettings(starved));
    }

    /// <summary>
    /// Each star needs ten more points per pair. With 12 pairs the limits are 120, 240 and 360, and
    /// a score exactly on a limit earns the star.
    /// </summary>
    [Theory]
    [InlineData(119, 0)]
    [InlineData(120, 1)]
    [InlineData(240, 2)]
    [InlineData(359, 2)]
    [InlineData(360, 3)]
    public void Stars_follow_the_points_per_pair(int score, int stars) =>
        Assert.Equal(stars, new ScoreToStarsConvertor().CalculateStars(score, pairsCount: 12));

    private static PresetStacksCardsLevel Preset(string id, string stack) =>
        Parse<PresetStacksCardsLevel>($$"""{ "LevelId": "{{id}}", "StacksSettings": [{{stack}}] }""");

    /// <summary>
    /// Reading through the game's Parser runs the level checks too, so a broken record already
    /// throws here.
    /// </summary>
    private static T Parse<T>(string json) => new Parser().ParseJson<T>(json);
}
