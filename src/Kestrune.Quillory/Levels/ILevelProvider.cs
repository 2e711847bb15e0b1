using Solvane.Economy;

namespace Kestrune.Quillory.Levels;

/// <summary>Where the player stands in the campaign.</summary>
public interface ILevelProvider
{
    int CurrentLevelNumber { get; }

    int LastUnlockedLevelNumber { get; }

    /// <summary>How many attempts were started at the current level.</summary>
    int CurrentLevelAttempt { get; }

    Level CurrentLevel { get; }

    /// <summary>The coins gained during the current attempt.</summary>
    Amount TotalCollected { get; }

    /// <summary>The coins spent during the current attempt, its entry cost included.</summary>
    Amount TotalSpent { get; }

    /// <summary>A new instance; with <paramref name="checkExisting"/>, the current level is reused.</summary>
    Level GetLevelByNumber(int levelNumber, bool checkExisting);

    /// <summary>False when the next level was unlocked already.</summary>
    bool TryUnlockNextLevel();

    /// <summary>Returns how many levels that unlocked.</summary>
    int IncreaseLastUnlockedLevelTo(int targetLevelNumber);

    bool TryMoveToNextLevel();

    /// <summary>Makes an unlocked level the current one, with no attempt started.</summary>
    bool TryMoveTo(int targetLevelNumber);

    /// <summary>Starts an attempt at the current level; its entry cost has been paid by then.</summary>
    void IncreaseLevelAttempt(bool moneySpent);
}
