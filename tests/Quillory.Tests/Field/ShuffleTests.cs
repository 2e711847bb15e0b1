/*
 * Checks that shuffling changes only the places of cards and never which cards there are. The
 * first test shuffles a hand-made table, where locked, roped and special cards must stay put; the
 * second shuffles whole random levels together with their decks. Both record the state before the
 * call, because the stacks are changed in place.
 */
using Kestrune.Quillory.Field;

namespace Quillory.Tests.Field;

public sealed class ShuffleTests
{
    [Fact]
    public void A_field_shuffle_moves_only_the_free_cards_and_loses_none()
    {
        using var game = Game.Start();
        var table = new Table(game, 3, 3)
            .Deal("2s As", "4s 3s", "6s 5s")
            .Deal("lock 8s 7s", "devil key Ts 9s", "", "Ks Qs Js*", "8h 7h 6h 5h 4h 3h 2h Ah");
        // Stacks 0 and 2 are the ends of the rope and stack 1 is held by it, so together with the
        // locked stack 3 the first four piles must not change.
        table.Tie(0, 2, 1);
        var before = Piles(table);
        HashSet<ICard> tops = [];
        for (var seed = 0; seed < 300; seed++)
        {
            Chance.Seed(seed);
            game.Get<IDeckShuffler>().ShuffleFieldStacks(table.Stacks, shuffleLocks: false);

            var after = Piles(table);
            Assert.Equal(before[..4], after[..4]);
            // The devil and the key keep their places on top of stack 4; only the two cards below
            // them take part.
            Assert.Equal(before[4][..2], after[4][..2]);
            Assert.Equal(before.Select(pile => pile.Count), after.Select(pile => pile.Count));
            Assert.Equal(before.SelectMany(pile => pile).ToHashSet(), after.SelectMany(pile => pile).ToHashSet());
            Assert.Equal([true, false, false], table[6].Cards.Select(view => view.Side));
            // The top card, and the first card under the devil and the key, are face up; what lies
            // deeper is face down.
            Assert.Equal([true, true, true, false], table[4].Cards.Select(view => view.Side));
            Assert.Equal(1, table[6].Peek()!.Node.Opacity);
            tops.Add(after[6][0]);
        }

        // The free cards are 2 from stack 4, 3 from stack 6 and 8 from stack 7. Over 300 seeds,
        // each of these 13 has to reach the top of stack 6 at least once.
        Assert.Equal(13, tops.Count);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Shuffled_deals_keep_their_cards_their_deck_size_and_a_key_for_every_lock(bool shuffleLocks)
    {
        using var game = Game.Start();
        var (config, field) = (game.Get<GameFieldConfig>(), game.Get<IGameField>());
        // Index numbers the repeated list, so each level is dealt five times, each time with a
        // different seed.
        foreach (var (seed, level) in Enumerable.Repeat(config.RandomFields, 5).SelectMany(levels => levels).Index())
        {
            Chance.Seed(seed);
            field.InitFieldWith(config.CreateLayoutBySettings(level));
            var (codes, deckSize, sizes) = (Codes(field), field.RestStack.Count, Sizes(field));
            // Ordinary is evaluated lazily, so the set has to be filled now; later it would read
            // the shuffled stacks.
            var ordinary = Ordinary(field).ToHashSet();

            game.Get<IDeckShuffler>().ShuffleLevel(field.CardStacks, field.RestStack, shuffleLocks);

            var shuffled = Codes(field);
            Assert.Equal(codes, shuffled);
            Assert.True(ordinary.SetEquals(Ordinary(field)) && ordinary.Count == Ordinary(field).Distinct().Count());
            Assert.Equal(deckSize, field.RestStack.Count);
            Assert.Equal(shuffled.Count(code => code == ByteCard.Lock), shuffled.Count(code => code == ByteCard.Key));
            // Locks that move may change the sizes of the stacks, so sizes are compared only when
            // the locks stay.
            Assert.True(shuffleLocks || sizes.SequenceEqual(Sizes(field)));
        }
    }

    private static List<List<ICard>> Piles(Table table) =>
        [.. table.Stacks.Select(stack => stack.Cards.Select(view => view.Card).ToList())];

    private static List<int> Sizes(IGameField field) => [.. field.CardStacks.Select(stack => stack.Count)];

    private static IEnumerable<ICard> Ordinary(IGameField field) =>
        field.CardStacks.Append(field.RestStack).SelectMany(stack => stack.Cards).OfType<Card>();

    /// <summary>
    /// Sorting removes the places from the comparison, so two lists are equal when the same codes
    /// occur equally often.
    /// </summary>
    private static List<byte> Codes(IGameField field) =>
        [.. field.CardStacks.Append(field.RestStack).SelectMany(stack => stack.Cards).Select(c => c.Encode()).Order()];
}
