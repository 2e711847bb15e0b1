using Solvane.App;

namespace Kestrune.Quillory.Meta;

// A showing has one card for each booster that the player knows; plain cards (coins and free levels) fill the rest.
public sealed partial class DailyBonusManager
{
    /// <summary>Even the weightiest plain card loses one draw in three, so trimming always comes to an end.</summary>
    private const float TrimmingReach = 1.5f;

    /// <summary>New cards in random order. Only a faulty configuration, which is logged, can give too few.</summary>
    public List<DailyBonusSetup> GetRandomBonusesSelection(int amount)
    {
        var linked = RemoveDuplicatedSetups(AvailableCards(isLinked: true));
        var plain = AvailableCards(isLinked: false);
        if (linked.Count <= amount && plain.Exists(card => card.NormalizedProbability > 0))
        {
            FillUp(plain, linked.Count, amount);
            Trim(plain, amount - linked.Count);
        }
        else
        {
            Log.Error($"\"daily_bonuses\" can not fill {amount} places. It needs a Coins or FreeLevel row with a "
                + "positive probability, and no more kinds of boosters than places.");
        }

        List<DailyBonusSetup> cards = [.. linked.Concat(plain).Take(amount)];
        cards.Shuffle();
        var total = cards.Sum(card => card.Probability);
        cards.ForEach(card => card.NormalizedProbability = total > 0 ? card.Probability / total : 0);
        return cards;
    }

    /// <summary>Of two cards for one booster, their weights decide which stays.</summary>
    private static List<DailyBonusSetup> RemoveDuplicatedSetups(List<DailyBonusSetup> cards)
    {
        List<DailyBonusSetup> kept = [];
        foreach (var card in cards)
        {
            var rival = kept.Find(other => other.LinkedBoosterType == card.LinkedBoosterType);
            if (rival is null || Loses(rival, rival.NormalizedProbability + card.NormalizedProbability))
            {
                kept.RemoveAll(other => other == rival);
                kept.Add(card);
            }
        }

        return kept;
    }

    private static void Trim(List<DailyBonusSetup> plain, int places)
    {
        var reach = TrimmingReach * plain.Max(card => card.NormalizedProbability);
        while (plain.Count > places)
        {
            var card = Chance.Game.Pick(plain);
            if (Loses(card, reach))
            {
                plain.Remove(card);
            }
        }
    }

    private static bool Loses(DailyBonusSetup card, float reach) =>
        Chance.Game.Range(0, reach) > card.NormalizedProbability;

    private void FillUp(List<DailyBonusSetup> plain, int linkedCount, int amount)
    {
        if (linkedCount + plain.Count < amount)
        {
            Log.Warning($"<color=yellow> Only {linkedCount} unique boosters bonuses "
                + $"and {plain.Count} non-boosters bonuses were available."
                + $" Duplicating existing non-boosters bonuses to resolve {amount} overall bonuses need!</color>");
        }

        while (linkedCount + plain.Count < amount)
        {
            plain.AddRange(AvailableCards(isLinked: false));
        }
    }

    private List<DailyBonusSetup> AvailableCards(bool isLinked) =>
        SetupProvider.GenerateNormalizedProbabilitySetup(useOnlyAvailable: true, card => card.IsLinked == isLinked);
}
