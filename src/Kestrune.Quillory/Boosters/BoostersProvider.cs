/*
 * Collects the six injected boosters into one list, which the lookup by type, the reset for each
 * level and the cash-back sums go through. Until Prepare has run the list is empty, so Get throws
 * and the total is zero coins. PrepareLevel clears paid uses, booster cards and cash-back, so the
 * sums cover the current level only.
 */
using Kestrune.Quillory.Levels;
using Solvane.Economy;

namespace Kestrune.Quillory.Boosters;

/// <summary>Holds the six boosters, resets their accounts for every level, and adds up their cash-back.</summary>
public sealed class BoostersProvider
{
    [Inject] public RollRestBooster RollRestBooster { get; init; } = null!;
    [Inject] public JokerBooster JokerBooster { get; init; } = null!;
    [Inject] public AddCardsBooster AddCardsBooster { get; init; } = null!;
    [Inject] public UndoBooster UndoBooster { get; init; } = null!;
    [Inject] public ShuffleBooster ShuffleBooster { get; init; } = null!;
    [Inject] public WindBooster WindBooster { get; init; } = null!;
    [Inject] public PrepareLevel PrepareLevel { get; init; } = null!;

    public IReadOnlyList<IBooster> Boosters { get; private set; } = [];

    [PostConstruct]
    public void Prepare()
    {
        Boosters = [RollRestBooster, JokerBooster, AddCardsBooster, UndoBooster, ShuffleBooster, WindBooster];
        foreach (var booster in Boosters)
        {
            // The reset raises no OnUpdate, so a button shows the cleared counts only when
            // something else refreshes it.
            PrepareLevel.AddListener(_ => booster.ResetUseCounter());
        }
    }

    /// <summary>
    /// Throws for a type that no booster has, such as None.
    /// </summary>
    public IBooster Get(BoosterType type) => Boosters.First(booster => booster.Type == type);

    public Money GetTotalCurrentLevelCashBack() =>
        Boosters.Aggregate(0.Of<Coins>(), (total, booster) => total.AddSame(booster.CashBackOnWin));

    /// <summary>One entry for each booster, also for those that were not used.</summary>
    public List<(Money CashBack, string Source)> GetListOfCurrentLevelCashBacks() =>
        [.. Boosters.Select(booster => (booster.CashBackOnWin, $"CashBack_{booster.Name}"))];
}
