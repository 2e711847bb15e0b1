using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Play;

/// <summary>Chooses the cards that are added to a deck, with some luck in the player's favour.</summary>
internal static class ExtraCards
{
    /// <summary>
    /// At least <paramref name="amount"/> cards, bottom first. Those that pair with one of the <paramref name="tops"/>
    /// lie on top, and there can be more of them than were asked for.
    /// </summary>
    public static List<ICard> Choose(
        IEnumerable<Card> tops, int amount, float chanceForIdealCard, ICardsConfigProvider catalog)
    {
        var ideal = IdealNominals([.. tops], amount, chanceForIdealCard);
        return catalog.GetRandomNominalsCards(ideal.Concat(catalog.GetRandomNominals(amount - ideal.Count)).Reverse());
    }

    /// <summary>Walks over the tops again and again; every walk and every hit uses up one of the tries.</summary>
    private static List<CardNominal> IdealNominals(List<Card> tops, int amount, float chance)
    {
        List<CardNominal> ideal = [];
        for (var walks = 0; walks + ideal.Count < amount; walks++)
        {
            Card? lastHit = null;
            foreach (var top in tops)
            {
                if (Chance.Game.Value < chance)
                {
                    ideal.Add(top.Nominal);
                    lastHit = top;
                }
                else if (ideal.Count >= amount)
                {
                    break;
                }
            }

            tops.RemoveAll(top => top == lastHit);
        }

        return ideal;
    }
}
