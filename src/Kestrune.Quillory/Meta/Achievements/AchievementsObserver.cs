/*
 * Listens to signals of the game and passes them on to the achievements of the matching trigger
 * type. Add counts events or coins on top of the current value, RaiseTo lifts the value to a known
 * level, and BreakStreaks sets streaks back to zero. The Counts methods decide whether an event
 * suits the condition of an achievement. Nothing is stored here; the models hold the progress.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;
using Solvane.Economy;
using Solvane.Monetization;
using static Kestrune.Quillory.Meta.AchievementTriggerType;

namespace Kestrune.Quillory.Meta;

/// <summary>Turns what happens in the game into the progress of achievements.</summary>
public interface IAchievementsObserver
{
    /// <summary>Begins to listen, until the application ends.</summary>
    void Init();
}

/// <inheritdoc cref="IAchievementsObserver"/>
public sealed class AchievementsObserver : IAchievementsObserver
{
    [Inject] public IAchievements Achievements { get; init; } = null!;
    [Inject] public CardsMoved CardsMoved { get; init; } = null!;
    [Inject] public LevelCompleted LevelCompleted { get; init; } = null!;
    [Inject] public LevelFailed LevelFailed { get; init; } = null!;
    [Inject] public BoosterUsed BoosterUsed { get; init; } = null!;
    [Inject] public AccountValueChanged AccountValueChanged { get; init; } = null!;
    [Inject] public IMonthlyBonus MonthlyBonus { get; init; } = null!;
    [Inject] public IAdDisabler AdDisabler { get; init; } = null!;

    public void Init()
    {
        CardsMoved.AddListener(OnCardsMoved);
        LevelCompleted.AddListener(_ => OnLevelEnded(outcome: LevelComplete, opposite: LevelFail));
        LevelFailed.AddListener(_ => OnLevelEnded(outcome: LevelFail, opposite: LevelComplete));
        BoosterUsed.AddListener(use => Add(BoosterUse, 1, condition => Counts(use, condition)));
        AccountValueChanged.AddListener(OnAccountValueChanged);
        // Day index 0 gives 1 and index 6 gives 7. A lower index later on changes nothing, since
        // an unforced value can only rise.
        MonthlyBonus.OnCollected.AddListener(dayIndex => RaiseTo(DayCheckIn, dayIndex + 1));
        AdDisabler.AdsDisabled.AddListener(() => RaiseTo(IAP, 1));

        // A purchase left unfinished by the last run is granted before anything here listens.
        RaiseTo(IAP, AdDisabler.ShouldDisableAds ? 1 : 0);
    }

    /// <summary>
    /// An ideal pair counts for None and IdealPair, but not for CoolPair. A condition that has
    /// nothing to do with pairs counts none.
    /// </summary>
    private static bool Counts(MatchedPair pair, AchievementCondition condition) => (condition, pair.Kind)
        is (AchievementCondition.None, _)
        or (AchievementCondition.IdealPair, PairKind.Ideal)
        or (AchievementCondition.CoolPair, PairKind.Cool)
        or (AchievementCondition.DefaultPair, PairKind.Default);

    /// <summary>
    /// Conditions that name no booster, such as None and InARow, count each use.
    /// </summary>
    private static bool Counts(BoosterUseData use, AchievementCondition condition) => condition switch
    {
        AchievementCondition.BoosterJoker => use.Name == nameof(BoosterType.Joker),
        AchievementCondition.BoosterAddCards => use.Name == nameof(BoosterType.AddCards),
        AchievementCondition.BoosterUndo => use.Name == nameof(BoosterType.Undo),
        AchievementCondition.BoosterWind => use.Name == nameof(BoosterType.Wind),
        _ => true,
    };

    private void OnCardsMoved(CardsMoveAction action)
    {
        // A move that makes no pair advances nothing.
        if (MatchedPair.Of(action) is { } pair)
        {
            Add(Match, 1, condition => Counts(pair, condition));
        }
    }

    /// <summary>
    /// A win adds to the win achievements and ends the streaks of losses, and a loss does the
    /// reverse. Booster streaks are counted within one level, so both outcomes end them.
    /// </summary>
    private void OnLevelEnded(AchievementTriggerType outcome, AchievementTriggerType opposite)
    {
        Add(outcome, 1);
        BreakStreaks(opposite);
        BreakStreaks(BoosterUse);
    }

    private void OnAccountValueChanged(AccountChangedArgs change)
    {
        // Setting the opening balance is neither earning nor spending, so it is left out.
        if (change is { IsInitialization: false, Type: Coins })
        {
            var delta = change.Delta.ToInt();
            // A change of -150 adds 150 to the money spent. A change of zero also goes there, but
            // adds 0, which UpdateValue ignores.
            Add(delta > 0 ? MoneyEarn : MoneySpent, Math.Abs(delta));
        }
    }

    /// <summary>
    /// Without a predicate, the achievements of the type all advance, whatever their condition.
    /// </summary>
    private void Add(AchievementTriggerType type, int amount, Predicate<AchievementCondition>? counts = null)
    {
        foreach (var model in Achievements.GetAchievementsByType(type).Where(m => counts?.Invoke(m.Condition) ?? true))
        {
            model.UpdateValue(model.CurrentValue + amount);
        }
    }

    /// <summary>
    /// Safe to repeat: a value that is not above the current one is ignored, so progress is not
    /// lost.
    /// </summary>
    private void RaiseTo(AchievementTriggerType type, int value)
    {
        foreach (var model in Achievements.GetAchievementsByType(type))
        {
            model.UpdateValue(value);
        }
    }

    private void BreakStreaks(AchievementTriggerType type)
    {
        foreach (var model in Achievements.GetAchievementsByType(type))
        {
            if (model.Condition == AchievementCondition.InARow)
            {
                // Force is needed because UpdateValue otherwise refuses to go down. With a target
                // of 3, a streak that reached 3 and fell to 0 raises OnCompleted again at the next
                // 3.
                model.UpdateValue(0, force: true);
            }
        }
    }
}
