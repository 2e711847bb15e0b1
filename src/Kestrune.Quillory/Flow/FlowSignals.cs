namespace Kestrune.Quillory.Flow;

/// <summary>Leaves the level, if one is shown, for the home screen.</summary>
public sealed class SwitchToHomeView : Signal<ShouldPrepareForNextLevelModel>;

/// <summary>Shared by all commands of one way home, so that an earlier one can keep the goal window shut.</summary>
public sealed class ShouldPrepareForNextLevelModel
{
    public bool ShouldOpenGoalWindow { get; set; }

    /// <summary>The level was lost, so its goal window is wanted whatever the level settings say.</summary>
    public bool IsRetry { get; init; }
}

/// <summary>Asks for the current level's goal window; the flag says whether the home screen is under it.</summary>
public sealed class PrepareForNextLevel : Signal<bool>;

/// <summary>Leaves the home screen for the current level, whose area must have been prepared a frame before.</summary>
public sealed class SwitchToGameView : Signal;

/// <summary>Like <see cref="SwitchToGameView"/>, for a player who is in the game view already.</summary>
public sealed class StartCurrentLevel : Signal;

/// <summary>Removes the level's area and its game window.</summary>
public sealed class UnloadCurrentLevel : Signal;

/// <summary>The level is stuck and the game window is about to offer its end.</summary>
public sealed class ShowEndLevelWindow : Signal;

/// <summary>
/// Asks for the coin shop or, with the flag set, for the out-of-coins prompt. The text says from where.
/// </summary>
public sealed class OpenShop : Signal<bool, string>;

/// <summary>The home screen is up, and its tutorials may start.</summary>
public sealed class HomeViewTutorialRequest : Signal;
