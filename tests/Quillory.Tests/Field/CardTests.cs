/*
 * Checks the rules for single cards from the catalogue of a started game: what matches, what a
 * pair scores, how a card becomes a byte code and back, and what a copy keeps. The Card helper
 * assumes that its code exists, so the test of all byte values asks the catalogue directly, where
 * an unknown code gives null.
 */
using Kestrune.Quillory.Field;

namespace Quillory.Tests.Field;

public sealed class CardTests : IDisposable
{
    private readonly Game game = Game.Start();

    private ICardsConfigProvider Catalog => game.Get<ICardsConfigProvider>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_equal_nominals_keys_with_locks_and_the_joker_make_pairs()
    {
        ICard[] cards =
        [
            Card(ByteCard.Ace), Card(ByteCard.Ace + ByteCard.Hearts), Card(ByteCard.Two),
            Catalog.JokerCard, Catalog.Key, Catalog.Lock, Catalog.CardDevil, Catalog.UndoBooster,
        ];
        // A row is the card asked and a column the other card, both in the order of the array.
        // Matching is not symmetric: the joker accepts an ace, but an ace does not accept the
        // joker, and the lock accepts the joker while the joker refuses the lock. Callers
        // therefore have to ask the right card.
        Assert.Equal(
            ["xx......", "xx......", "..x.....", "xxx.....", ".....x..", "...xx...", "........", "........"],
            cards.Select(asked => string.Concat(cards.Select(other => asked.MatchCard(other) ? 'x' : '.'))));
    }

    [Fact]
    public void A_pair_scores_by_suit_then_by_colour()
    {
        var queen = Card(ByteCard.Queen + ByteCard.Hearts);
        ICard[] others =
        [
            queen.Copy(), Card(ByteCard.Queen + ByteCard.Diamonds), Card(ByteCard.Queen + ByteCard.Spades),
            Card(ByteCard.King + ByteCard.Hearts), Catalog.JokerCard,
        ];
        // The same suit scores 50, the same colour 30 and the nominal alone 10. The joker counts
        // as an exact pair when the queen is asked, yet scores 0; asked the other way round it is
        // no pair.
        Assert.Equal(
            [(50, true, true), (30, false, true), (10, false, false), (0, false, false), (0, true, false)],
            others.Select(card => (queen.GetMatchingScore(card), queen.IsExactPair(card), queen.IsColorPair(card))));
        Assert.Equal((false, false), (Catalog.JokerCard.IsExactPair(queen), Catalog.JokerCard.IsColorPair(queen)));
    }

    [Fact]
    public void Every_code_gives_a_fresh_card_that_encodes_back_or_an_error()
    {
        game.Log.ExpectError("does not exist");
        var cards = Enumerable.Range(0, 256).Select(code => (code, card: Catalog.GetCardByID((byte)code)))
            .Where(found => found.card is not null).ToList();

        // There are 52 ordinary cards and 7 special ones; the other codes give null.
        Assert.Equal(52 + 7, cards.Count);
        Assert.All(cards, found => Assert.Equal(found.code, found.card!.Encode()));
        // Suits lie 16 codes apart and nominals count from 1, so 26 is 16 + 10, the ten of the
        // second suit, and 61 is 48 + 13, a king. Code 14 falls in the gap after a king.
        Assert.Equal(
            ["Ace of Spades", "Ten of Diamonds", "Ace of Clubs", "Ace of Hearts", "King of Hearts"],
            new byte[] { 1, 26, 33, 49, 61 }.Select(code => Card(code).ToString()));
        // A lookup must not hand out the catalogue's own key, or changes to a dealt card would
        // reach the catalogue.
        Assert.NotSame(Catalog.Key, Card(ByteCard.Key));
        Assert.IsType<WindCardBooster>(Card(Catalog.ShuffleBooster.Encode()));
        Assert.True(game.Log.Contains("card 14 does not exist"));
    }

    [Fact]
    public void A_copy_is_of_the_same_kind_but_neither_laminated_nor_a_goal()
    {
        foreach (var card in new[] { Card(ByteCard.Ten), Card(ByteCard.Undo) })
        {
            // Both flags belong to a card's place in one deal, so Copy keeps the code and drops
            // them.
            card.Laminated = card.IsGoalCard = true;
            var copy = card.Copy();
            Assert.Equal((card.Encode(), false, false), (copy.Encode(), copy.Laminated, copy.IsGoalCard));
        }
    }

    [Theory]
    [InlineData(20, 13)]
    [InlineData(3, 3)]
    [InlineData(0, 0)]
    public void Random_nominals_never_repeat_and_run_out_after_thirteen(int asked, int drawn)
    {
        // Only thirteen nominals exist, so asking for 20 gives 13 instead of a repeat or an error.
        var nominals = Catalog.GetRandomNominals(asked);
        Assert.Equal((drawn, drawn), (nominals.Count, nominals.Distinct().Count()));
    }

    private ICard Card(byte code) => Catalog.GetCardByID(code)!;
}
