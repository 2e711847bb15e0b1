namespace Kestrune.Quillory.Field;

/// <summary>
/// The card catalog. Its methods hand out copies; its properties are the prototypes, to be copied by the caller.
/// </summary>
public interface ICardsConfigProvider
{
    CardLock Lock { get; }

    CardKey Key { get; }

    AddCardsCardBooster AddCardsBooster { get; }

    UndoCardBooster UndoBooster { get; }

    ShuffleCardBooster ShuffleBooster { get; }

    JokerCardBooster JokerBooster { get; }

    JokerCard JokerCard { get; }

    CardDevil CardDevil { get; }

    Sprite DefaultBackSprite { get; }

    /// <summary>An ordinary card, a lock or a key; any other kind is an error.</summary>
    ICard GetCardByConfiguration(CardNominal nominal, CardSuit suit, CardType type);

    /// <summary>The card that a byte code names; none, with an error in the log, when it names no card.</summary>
    ICard? GetCardByID(byte code);

    IEnumerable<ICard> GetAllCards();

    /// <summary>Distinct nominals in random order, thirteen at most.</summary>
    List<CardNominal> GetRandomNominals(int count);

    /// <summary>One card of a random suit for each nominal, in their order.</summary>
    List<ICard> GetRandomNominalsCards(IEnumerable<CardNominal> nominals);
}
