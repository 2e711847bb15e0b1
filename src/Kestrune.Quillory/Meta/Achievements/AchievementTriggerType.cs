namespace Kestrune.Quillory.Meta;

/// <summary>The kind of event that advances an achievement.</summary>
public enum AchievementTriggerType
{
    Match,
    LevelComplete,
    LevelFail,
    MoneySpent,
    MoneyEarn,
    BoosterUse,
    IAP,
    DayCheckIn,
}

/// <summary>Which events of its kind an achievement counts.</summary>
public enum AchievementCondition
{
    None,
    BoosterJoker,
    BoosterAddCards,
    BoosterUndo,
    BoosterWind,

    /// <summary>Wins without a loss between them, losses without a win, or boosters within one level.</summary>
    InARow,
    IdealPair,
    CoolPair,
    DefaultPair,
}
