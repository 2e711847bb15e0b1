/*
 * Gathers the shared prototypes that CardsConfigProvider looks up and copies, so that marking a
 * dealt card leaves them unmarked.
 */
namespace Kestrune.Quillory.Field;

/// <summary>The settings asset that holds the prototype of every card.</summary>
public sealed class CardsConfig
{
    public required Sprite DefaultBack { get; init; }

    public required CardLock LockCard { get; init; }

    public required CardKey KeyCard { get; init; }

    public required UndoCardBooster UndoBoosterCard { get; init; }

    public required ShuffleCardBooster ShuffleBoosterCard { get; init; }

    public required AddCardsCardBooster AddCardsBoosterCard { get; init; }

    public required JokerCardBooster JokerBoosterCard { get; init; }

    public required WindCardBooster WindBoosterCard { get; init; }

    public required JokerCard JokerCard { get; init; }

    public required CardDevil CardDevil { get; init; }

    /// <summary>
    /// The provider groups these by nominal once, on loading. A nominal without a card here makes
    /// GetRandomNominalsCards throw when it is asked for.
    /// </summary>
    public required IReadOnlyList<Card> Cards { get; init; }
}
