/*
 * Reports each booster use as an event of its own, and adds the use counts of six boosters to the
 * event that ends a level.
 */
using Kestrune.Quillory.Boosters;

namespace Kestrune.Quillory.Monetization;

// Every use of a booster, and how many of a level's uses were paid in coins.
public sealed partial class AnalyticEventsRouter
{
    [Inject] public BoostersProvider Boosters { get; init; } = null!;
    [Inject] public BoosterUsed BoosterUsed { get; init; } = null!;

    /// <summary>
    /// The level comes from the use itself, the attempt from the level provider.
    /// </summary>
    private void OnBoosterUsed(BoosterUseData use) => Track("BoosterUsed", Parameters.Value
        .Add("level", use.Level)
        .Add("booster", use.Name)
        .Add("CoinsSpent", use.CoinsSpent)
        .Add("levelAttempt", LevelProvider.CurrentLevelAttempt));

    /// <summary>
    /// Returns nothing: Outcome relies on Add changing the very instance it passed in.
    /// </summary>
    private void AddBoosterUses(Parameters outcome) => outcome
        .Add("ShuffleUsed", Boosters.ShuffleBooster.UseCount)
        .Add("WindUsed", Boosters.WindBooster.UseCount)
        .Add("JokerUsed", Boosters.JokerBooster.UseCount)
        .Add("AddCardsUsed", Boosters.AddCardsBooster.UseCount)
        .Add("RollRestUsed", Boosters.RollRestBooster.UseCount)
        .Add("UndoUsed", Boosters.UndoBooster.UseCount);
}
