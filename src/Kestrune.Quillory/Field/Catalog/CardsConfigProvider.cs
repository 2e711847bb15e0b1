/*
 * Turns a description of a card, either its nominal, suit and type or its byte code, into a fresh
 * copy of a prototype from the loaded asset. Ordinary cards are found through an index by nominal
 * that OnLoaded builds, and the other kinds come straight from the asset's properties. The random
 * methods work as a pair: one draws nominals, the other turns them into cards.
 */
using Solvane.App;

namespace Kestrune.Quillory.Field;

/// <summary>The card catalog, on top of the <see cref="CardsConfig"/> asset.</summary>
public sealed class CardsConfigProvider : InspectorSettings<CardsConfig>, ICardsConfigProvider
{
    /// <summary>
    /// Empty until OnLoaded has run; before that, Find returns null and GetRandomNominalsCards
    /// throws.
    /// </summary>
    private Dictionary<CardNominal, Card[]> cardsByNominals = [];

    public CardLock Lock => Data.LockCard;

    public CardKey Key => Data.KeyCard;

    public AddCardsCardBooster AddCardsBooster => Data.AddCardsBoosterCard;

    public UndoCardBooster UndoBooster => Data.UndoBoosterCard;

    public ShuffleCardBooster ShuffleBooster => Data.ShuffleBoosterCard;

    public JokerCardBooster JokerBooster => Data.JokerBoosterCard;

    public WindCardBooster WindBooster => Data.WindBoosterCard;

    public JokerCard JokerCard => Data.JokerCard;

    public CardDevil CardDevil => Data.CardDevil;

    public Sprite DefaultBackSprite => Data.DefaultBack;

    public ICard GetCardByConfiguration(CardNominal nominal, CardSuit suit, CardType type)
    {
        ICard? prototype = type switch
        {
            CardType.Default => Find(nominal, suit),
            CardType.Lock => Lock,
            CardType.Key => Key,
            _ => null,
        };
        // Callers set Laminated on what they get, so handing out the prototype itself would mark
        // later cards too.
        return prototype?.Copy() ?? throw new ArgumentException(
            "CardsConfigProvider didnt find card that matches next configuration: " +
            $"Nominal: {nominal}, Suit: {suit}, Type: {type}");
    }

    public ICard? GetCardByID(byte code)
    {
        // Codes below AddCards hold a nominal and a suit, so this arm splits them; one whose card
        // is missing from the asset ends as null, like an unknown code.
        ICard? prototype = code switch
        {
            < ByteCard.AddCards => Find(ByteCard.NominalOf(code), ByteCard.SuitOf(code)),
            ByteCard.AddCards => AddCardsBooster,
            ByteCard.Undo => UndoBooster,
            ByteCard.Wind => WindBooster,
            ByteCard.Joker => JokerBooster,
            ByteCard.Key => Key,
            ByteCard.Lock => Lock,
            ByteCard.Devil => CardDevil,
            _ => null,
        };
        if (prototype is null)
        {
            Log.Error($"card {code} does not exist");
        }

        return prototype?.Copy();
    }

    public IEnumerable<ICard> GetAllCards() => Data.Cards.Select(card => card.Copy());

    public List<CardNominal> GetRandomNominals(int count)
    {
        List<CardNominal> pool = [.. Enum.GetValues<CardNominal>()];
        List<CardNominal> drawn = [];
        // Drawn nominals leave the pool, which keeps them distinct. The second condition ends the
        // loop when count exceeds the pool: asking for 20 gives 13.
        while (drawn.Count < count && pool.Count > 0)
        {
            var index = Chance.Game.Range(0, pool.Count);
            drawn.Add(pool[index]);
            pool.RemoveAt(index);
        }

        return drawn;
    }

    /// <summary>
    /// The indexer throws for a nominal that has no cards, where Find would return null.
    /// </summary>
    public List<ICard> GetRandomNominalsCards(IEnumerable<CardNominal> nominals) =>
        [.. nominals.Select(nominal => Chance.Game.Pick(cardsByNominals[nominal]).Copy())];

    protected override void OnLoaded() =>
        cardsByNominals = Data.Cards.GroupBy(card => card.Nominal).ToDictionary(same => same.Key, Enumerable.ToArray);

    private Card? Find(CardNominal nominal, CardSuit suit) =>
        cardsByNominals.GetValueOrDefault(nominal)?.FirstOrDefault(card => card.Suit == suit);
}
