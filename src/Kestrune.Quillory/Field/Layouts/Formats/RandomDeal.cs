/*
 * Deals from one shared pool that shrinks as stacks are served, so the order of the steps decides
 * what can land where. MixPairs fills the pool with ordinary cards; the locked stacks draw first,
 * then the deck takes the surplus. Boosters and keys are mixed in only after that, which keeps
 * them out of both, and the unlocked stacks use up the rest. The devil goes on top of a finished
 * stack.
 */
namespace Kestrune.Quillory.Field;

/// <summary>Deals a random level. Every card has a twin somewhere, but nothing says that the deal can be won.</summary>
internal sealed class RandomDeal(RandomStacksCardsLevel level, ICardsConfigProvider catalog)
{
    private const int FewestCardsOverLiftedKey = 3;
    private const int MostCardsOverLiftedKey = 5;

    public List<StackLayout> Deal()
    {
        var locked = level.StacksSettings.Where(stack => stack.Locked).ToList();
        var unlocked = level.StacksSettings.Where(stack => !stack.Locked).ToList();

        // The locked stacks are served before the keys are mixed in, so no key ever lies under a lock.
        var pool = MixPairs();
        var stacks = locked.ConvertAll(stack => DealLocked(stack, pool));
        // The deck leaves just enough room for the special cards mixed in next. With 50 cards in
        // the pool, 3 specials and 40 places in unlocked stacks, it takes 13; the 37 left and the
        // 3 specials fill the 40.
        stacks.Add(TakeDeck(pool, pool.Count + level.SpecialCardsCount - unlocked.Sum(stack => stack.Count)));
        MixIn(pool, catalog.AddCardsBooster, level.AddCardsBoosterCount);
        MixIn(pool, catalog.UndoBooster, level.UndoBoosterCount);
        MixIn(pool, catalog.ShuffleBooster, level.ShuffleBoosterCount);
        MixIn(pool, catalog.JokerBooster, level.JokerBoosterCount);
        MixIn(pool, catalog.Key, locked.Count);
        stacks.AddRange(unlocked.Select(stack => DealUnlocked(stack, pool)));
        if (level.HasDevilCard)
        {
            PlaceDevil(stacks);
        }

        return stacks;
    }

    /// <summary>Goes round the level's nominals, so that each is used once before any is used again.</summary>
    private List<ICard> MixPairs()
    {
        var nominals = catalog.GetRandomNominals(level.NominalsAmount);
        List<ICard> hand = [];
        List<ICard> pool = [];
        for (var pair = 0; pair < level.PairsAmount; pair++)
        {
            // A new hand picks its suits afresh. With 13 nominals, 30 pairs use two full hands and
            // 4 cards of a third.
            if (hand.Count == 0)
            {
                hand = catalog.GetRandomNominalsCards(nominals);
            }

            var card = Take(hand, Chance.Game.Range(0, hand.Count));
            card.Laminated = pair < level.LaminatedCards;
            pool.Insert(Chance.Game.Range(0, pool.Count), card);
            // A laminated card stands for its whole pair, so it gets no twin: 30 pairs with 4
            // laminated make 56 cards, not 60.
            MixIn(pool, card, card.Laminated ? 0 : 1);
        }

        return pool;
    }

    private void MixIn(List<ICard> pool, ICard prototype, int copies)
    {
        for (var i = 0; i < copies; i++)
        {
            pool.Insert(Chance.Game.Range(0, pool.Count), prototype.Copy());
        }
    }

    private StackLayout DealLocked(RandomStackSettings stack, List<ICard> pool) =>
        new() { Id = stack.Id, IsLocked = true, Cards = [.. TakeFromEnd(pool, stack.Count), catalog.Lock.Copy()] };

    private static StackLayout TakeDeck(List<ICard> pool, int size)
    {
        // Laminated cards stay behind for the field. A negative size takes nothing, and the
        // unlocked stacks then run out of cards in Take.
        List<ICard> cards = [.. pool.Where(card => !card.Laminated).Take(size)];
        // Cards compare by reference, so only the very cards taken are removed and an equal twin
        // stays in the pool.
        pool.RemoveAll(cards.Contains);
        return new StackLayout { Id = CardStack.DeckId, Cards = cards };
    }

    /// <summary>A key dealt on top goes to the bottom; one that lies too deep is lifted within reach.</summary>
    private StackLayout DealUnlocked(RandomStackSettings stack, List<ICard> pool)
    {
        var cards = TakeFromEnd(pool, stack.Count);
        // Only the topmost key is looked at; -1 means that the stack has none, and both steps
        // below are skipped.
        var key = cards.FindLastIndex(card => card is CardKey);
        if (key >= 0 && key == cards.Count - 1)
        {
            cards.Insert(0, Take(cards, key));
            key = 0;
        }

        var deepest = cards.Count - 1 - MostCardsOverLiftedKey;
        if (key >= 0 && key <= deepest)
        {
            // The upper bound is exclusive. In a stack of 10, deepest is 4, so a key at 2 swaps
            // with the card at 4, 5 or 6 and ends with 5, 4 or 3 cards over it.
            var lifted = Chance.Game.Range(deepest, cards.Count - FewestCardsOverLiftedKey);
            (cards[key], cards[lifted]) = (cards[lifted], cards[key]);
        }

        return new StackLayout { Id = stack.Id, Cards = cards };
    }

    private void PlaceDevil(List<StackLayout> stacks)
    {
        var drawn = Chance.Game.Pick(stacks);
        // The deck cannot hold the devil, so drawing it falls back to the first field stack, a
        // locked one if there is any.
        var seat = drawn.IsDeck ? stacks.First(stack => !stack.IsDeck) : drawn;
        seat.Cards.Add(catalog.CardDevil.Copy());
    }

    private List<ICard> TakeFromEnd(List<ICard> pool, int count) =>
        [.. Enumerable.Range(0, count).Select(_ => Take(pool, pool.Count - 1))];

    private ICard Take(List<ICard> cards, int index)
    {
        // Reached when the level's counts ask for more cards than its pairs supply; the message
        // names the setting to raise.
        if (cards.Count == 0)
        {
            throw new ArgumentOutOfRangeException(
                nameof(level), $"Random level {level.LevelId} has too few cards for its stacks: raise PairsAmount.");
        }

        var card = cards[index];
        cards.RemoveAt(index);
        return card;
    }
}
