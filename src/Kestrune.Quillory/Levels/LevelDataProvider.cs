/*
 * Holds the current level number, the highest unlocked number and the attempt count, and turns
 * them into a save and back. Deserialize has to run before the moves and attempts, since
 * CurrentLevel is null until it builds one. Unlocking and moving are separate steps: TryMoveTo
 * refuses a number above the last unlocked one, so at the edge of progress TryUnlockNextLevel must
 * come before TryMoveToNextLevel. The coin totals follow account changes, start over in
 * IncreaseLevelAttempt and are not part of the save.
 */
using Solvane.Economy;
using Solvane.Persistence;

namespace Kestrune.Quillory.Levels;

/// <summary>Keeps the player's progress through the campaign, and the coin totals of the current attempt.</summary>
public sealed class LevelDataProvider : SaveableComponent<LevelSave>, ILevelProvider
{
    /// <summary>
    /// Set by LevelCompleting and cleared by the next TryMoveTo, even a refused one. Until then
    /// CurrentLevelNumber still names the level that was won.
    /// </summary>
    private bool isCelebratingWin;

    [Inject] public ILevelBuilder LevelBuilder { get; init; } = null!;
    [Inject] public AnalyticsLevelLoaded AnalyticsLevelLoaded { get; init; } = null!;
    [Inject] public AccountValueChanged AccountValueChanged { get; init; } = null!;
    [Inject] public LevelCompleting LevelCompleting { get; init; } = null!;

    public int CurrentLevelNumber { get; private set; }

    public int LastUnlockedLevelNumber { get; private set; }

    public int CurrentLevelAttempt { get; private set; }

    public Level CurrentLevel { get; private set; } = null!;

    public Amount TotalCollected { get; private set; }

    public Amount TotalSpent { get; private set; }

    [PostConstruct]
    public void Subscribe()
    {
        AccountValueChanged.AddListener(OnAccountValueChanged);
        LevelCompleting.AddListener(_ =>
        {
            isCelebratingWin = true;
            // Comes after the flag is set, so that the save it leads to already counts the win.
            ScheduleSave();
        });
    }

    /// <summary>
    /// Without a match, or when checkExisting is false, this builds a new Level, which has no
    /// result or area instance yet.
    /// </summary>
    public Level GetLevelByNumber(int levelNumber, bool checkExisting) =>
        checkExisting && levelNumber == CurrentLevelNumber ? CurrentLevel : LevelBuilder.GetLevelByNumber(levelNumber);

    /// <summary>
    /// True only if exactly one level was added: on level 5 with 5 unlocked the count is 1, but
    /// with 6 already unlocked it is 0.
    /// </summary>
    public bool TryUnlockNextLevel() => IncreaseLastUnlockedLevelTo(CurrentLevelNumber + 1) == 1;

    public int IncreaseLastUnlockedLevelTo(int targetLevelNumber)
    {
        // The floor of 0 keeps a lower target from locking levels again: with 7 unlocked, a target
        // of 5 changes nothing.
        var unlocked = Math.Max(0, targetLevelNumber - LastUnlockedLevelNumber);
        if (unlocked > 0)
        {
            Log.Info($"<color=green>Unlocking levels</color> from level number: {LastUnlockedLevelNumber + 1} " +
                $"to level number: {targetLevelNumber}");
            LastUnlockedLevelNumber = targetLevelNumber;
        }

        return unlocked;
    }

    public bool TryMoveToNextLevel() => TryMoveTo(CurrentLevelNumber + 1);

    public bool TryMoveTo(int targetLevelNumber)
    {
        isCelebratingWin = false;
        if (targetLevelNumber > LastUnlockedLevelNumber)
        {
            Log.Error($"Can't move from level number: {CurrentLevelNumber} to target level number " +
                $"{targetLevelNumber} because target level is locked. " +
                $"Last unlocked level number: {LastUnlockedLevelNumber}");
            return false;
        }

        // Must run before the number changes hands and while CurrentLevel is still the old level,
        // whose id is compared. If the builder throws, the old level and number both stay.
        CurrentLevel = BuildAvoidingRepeat(targetLevelNumber);
        CurrentLevelNumber = targetLevelNumber;
        CurrentLevelAttempt = 0;
        ScheduleSave();
        return true;
    }

    public void IncreaseLevelAttempt(bool moneySpent)
    {
        TotalCollected = 0;
        // Assigned, not added, so an entry charge that the account reported before this call
        // counts once. One reported afterwards would be added again by OnAccountValueChanged.
        TotalSpent = moneySpent ? CurrentLevel.LevelEconomy.LevelEntryCost.Amount : 0;
        CurrentLevelAttempt++;
        AnalyticsLevelLoaded.Dispatch(CurrentLevel, moneySpent);
        ScheduleSave();
    }

    /// <summary>A win is paid seconds before the player moves on; a save with its coins holds the win too.</summary>
    public override LevelSave Serialize()
    {
        // Winning level 5 on the third attempt saves level 6, at least 6 unlocked and attempt 0,
        // while the properties still say 5.
        var level = CurrentLevelNumber + (isCelebratingWin ? 1 : 0);
        return new LevelSave
        {
            CurrentLevel = level,
            LastUnlockedLevel = Math.Max(LastUnlockedLevelNumber, level),
            CurrentLevelAttempt = isCelebratingWin ? 0 : CurrentLevelAttempt,
        };
    }

    public override void Deserialize(LevelSave save, DateTime saveTime)
    {
        CurrentLevelNumber = save.CurrentLevel;
        // Keeps the unlocked number from falling below the current one, whatever the save holds.
        LastUnlockedLevelNumber = Math.Max(save.LastUnlockedLevel, save.CurrentLevel);
        CurrentLevelAttempt = save.CurrentLevelAttempt;
        // The save holds only the number, so the level is built anew, from the number set above.
        CurrentLevel = LevelBuilder.GetLevelByNumber(CurrentLevelNumber);
    }

    protected override LevelSave PrepareInitialSave() => new() { CurrentLevel = 1, LastUnlockedLevel = 1 };

    /// <summary>A random order may draw the level that was just played, so it gets one second chance.</summary>
    private Level BuildAvoidingRepeat(int levelNumber)
    {
        var currentId = CurrentLevel.LevelConfig.LevelId;
        var level = LevelBuilder.GetLevelByNumber(levelNumber);
        if (level.LevelConfig.LevelId == currentId)
        {
            // With an order that gives the same id for a number each time, the second build
            // repeats it, and that level is accepted.
            level = LevelBuilder.GetLevelByNumber(levelNumber);
            Log.Warning($"Rebuilding level number {levelNumber} to get another levelId! Previously created level had " +
                $"the same level id as current level: {currentId}. " +
                $"Newly created level has id: {level.LevelConfig.LevelId}.");
        }

        return level;
    }

    private void OnAccountValueChanged(AccountChangedArgs change)
    {
        if (change.IsInitialization || change.Type is not Coins)
        {
            return;
        }

        if (change.Delta > 0)
        {
            TotalCollected += change.Delta;
        }
        else
        {
            // The delta is zero or negative here, so a change of -50 raises the total by 50.
            TotalSpent -= change.Delta;
        }
    }
}
