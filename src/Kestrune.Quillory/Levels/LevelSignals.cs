namespace Kestrune.Quillory.Levels;

/// <summary>Asks for the level's area to be built, in place of whichever one is shown.</summary>
public sealed class PrepareLevel : Signal<Level>;

/// <summary>The level's area exists.</summary>
public sealed class LevelReadyToStart : Signal<Level>;

/// <summary>The field is dealt and play begins.</summary>
public sealed class LevelStarted : Signal<Level>;

/// <summary>The field is cleared and the end-of-level chain begins.</summary>
public sealed class LevelCompleting : Signal<Level>;

/// <summary>The end-of-level chain is done.</summary>
public sealed class LevelCompleted : Signal<Level>;

/// <summary>No move is left. It may be raised again while that lasts, and a booster may still save the level.</summary>
public sealed class LevelFailing : Signal<Level>;

/// <summary>The player gave the attempt up, by restarting or by going home.</summary>
public sealed class LevelFailed : Signal<Level>;

/// <summary>Asks for the failed window of the level.</summary>
public sealed class OpenLevelFailedWindow : Signal<Level>;

/// <summary>An attempt has started; the flag says whether its entry was paid in coins.</summary>
public sealed class AnalyticsLevelLoaded : Signal<Level, bool>;
