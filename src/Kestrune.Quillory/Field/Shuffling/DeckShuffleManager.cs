/*
 * Redeals cards by emptying stacks into one pool, then refilling each to the number it gave.
 * Special cards on top of a stack skip the pool and are pushed last, so they end up on top again.
 */
using Solvane.App;

namespace Kestrune.Quillory.Field;

/// <summary>Shuffles stack views and model stacks by the same three steps: gather, refill, put the tops back.</summary>
public sealed class DeckShuffleManager : IDeckShuffler, ICardsShuffler
{
    public void ShuffleFieldStacks(IReadOnlyList<CardStackView> cardStacks, bool shuffleLocks)
    {
        List<CardView> pool = [];
        // ToList runs every Gather now; left lazy, the pool would still be empty when it is
        // shuffled.
        var shares = cardStacks.Select(stack => Gather(TakeCards(stack, shuffleLocks), it => it.Card, pool)).ToList();
        Refill(shares, ShuffleItems(pool), (index, view) =>
        {
            // Clears Side on the card about to be covered, so this loop leaves the last card
            // pushed to each stack untouched.
            cardStacks[index].Peek()?.Side = false;
            cardStacks[index].Push(view);
        });
        PutTopsBack(shares, shuffleLocks, (index, view) => cardStacks[index].Push(view));
    }

    public void ShuffleLevel(IReadOnlyList<CardStack> cardStacks, CardStack rest, bool shuffleLocks)
    {
        List<ICard> pool = [];
        var shares = cardStacks.Select(stack => Gather(TakeCards(stack), card => card, pool)).ToList();
        // The lookup is filled at once, so the deck is empty before cards return to it.
        var deck = TakeCards(rest).ToLookup(IsSpecial);
        var shuffled = ShuffleItems(pool.Concat(deck[false]));
        Refill(shares, shuffled, Push);
        PutTopsBack(shares, shuffleLocks, Push);
        // Refill has removed the dealt cards, so only the deck's share is left. With 10 pooled
        // cards and a deck of 5 ordinary and 2 special, 5 remain and the 2 join them, never
        // reaching a stack.
        InsertCardsWithShuffle(shuffled, deck[true]);
        shuffled.ForEach(rest.Push);

        void Push(int index, ICard card) => cardStacks[index].Push(card);
    }

    public IEnumerable<ICard> ShuffleCards(IEnumerable<ICard> cards) => ShuffleItems(cards);

    public void InsertCardsWithShuffle(IList<ICard> cards, IEnumerable<ICard> insertionCards) =>
        InsertAtRandom(cards, insertionCards.Select(card => card.Copy()));

    /// <summary>
    /// A negative amount inserts nothing, where Repeat would throw. Each repeat becomes its own
    /// copy.
    /// </summary>
    public void InsertCardsWithShuffle(IList<ICard> cards, ICard insertionCard, int insertionsAmount) =>
        InsertCardsWithShuffle(cards, Enumerable.Repeat(insertionCard, Math.Max(insertionsAmount, 0)));

    private static bool IsSpecial(ICard card) => card.Type != CardType.Default;

    private static List<T> ShuffleItems<T>(IEnumerable<T> items)
    {
        List<T> shuffled = [];
        InsertAtRandom(shuffled, items);
        return shuffled;
    }

    private static void InsertAtRandom<T>(IList<T> list, IEnumerable<T> items)
    {
        foreach (var item in items)
        {
            // Insert accepts Count itself as an index, so three cards offer four places.
            list.Insert(Chance.Game.Range(0, list.Count + 1), item);
        }
    }

    /// <summary>
    /// A skipped stack yields an empty list, hence a share of zero, and Refill pushes nothing onto
    /// it.
    /// </summary>
    private static List<CardView> TakeCards(CardStackView stack, bool shuffleLocks) =>
        stack.CanBeShufled && (shuffleLocks || stack.Peek()?.Card.Type != CardType.Lock)
            ? [.. Enumerable.Range(0, stack.Count).Select(_ => stack.Pop(openPeekCard: false))]
            : [];

    private static List<ICard> TakeCards(CardStack stack) =>
        [.. Enumerable.Range(0, stack.Count).Select(_ => stack.Pop())];

    private static Share<T> Gather<T>(List<T> fromTop, Func<T, ICard> cardOf, List<T> pool)
    {
        // Stops at the first ordinary card: from the top, lock, key, ordinary, lock gives two tops
        // and pools two, the buried lock included.
        var tops = fromTop.TakeWhile(item => IsSpecial(cardOf(item))).ToList();
        pool.AddRange(fromTop.Skip(tops.Count));
        return new Share<T>(tops, fromTop.Count - tops.Count);
    }

    private static void Refill<T>(List<Share<T>> shares, List<T> pool, Action<int, T> push)
    {
        foreach (var (index, share) in shares.Index())
        {
            pool[..share.Count].ForEach(item => push(index, item));
            pool.RemoveRange(0, share.Count);
        }
    }

    private static void PutTopsBack<T>(List<Share<T>> shares, bool shuffleLocks, Action<int, T> push)
    {
        var candidates = Enumerable.Range(0, shares.Count).ToList();
        foreach (var (tops, _) in shares)
        {
            // One candidate leaves per round, so without shuffleLocks the first one left is the
            // stack's own index.
            var target = shuffleLocks ? Chance.Game.Pick(candidates) : candidates[0];
            candidates.Remove(target);
            if (shuffleLocks)
            {
                tops.Shuffle();
            }
            else
            {
                // Tops are listed top first, so the lowest must be pushed first to restore their
                // order.
                tops.Reverse();
            }

            tops.ForEach(item => push(target, item));
        }
    }

    /// <summary>
    /// What one stack gave up: the special cards on its top, top first, and how many went to the pool.
    /// </summary>
    private sealed record Share<T>(List<T> Tops, int Count);
}
