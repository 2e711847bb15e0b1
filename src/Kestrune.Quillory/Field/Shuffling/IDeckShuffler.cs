namespace Kestrune.Quillory.Field;

/// <summary>
/// Deals a field's cards anew, with no promise of a pair. The special cards on top of a stack stay there or, with
/// <c>shuffleLocks</c>, move together to a random stack.
/// </summary>
public interface IDeckShuffler
{
    /// <summary>
    /// Leaves alone what a rope or ice holds, rope ends and, without <c>shuffleLocks</c>, stacks under a lock.
    /// </summary>
    void ShuffleFieldStacks(IReadOnlyList<CardStackView> cardStacks, bool shuffleLocks);

    /// <summary>Mixes the deck's ordinary cards in; its special cards stay in the deck.</summary>
    void ShuffleLevel(IReadOnlyList<CardStack> cardStacks, CardStack rest, bool shuffleLocks);
}

/// <summary>Shuffles lists of cards.</summary>
public interface ICardsShuffler
{
    IEnumerable<ICard> ShuffleCards(IEnumerable<ICard> cards);

    /// <summary>Inserts a copy of each card at a random place.</summary>
    void InsertCardsWithShuffle(IList<ICard> cards, IEnumerable<ICard> insertionCards);

    void InsertCardsWithShuffle(IList<ICard> cards, ICard insertionCard, int insertionsAmount);
}
