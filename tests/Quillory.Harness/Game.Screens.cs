using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Meta;
using Kestrune.Quillory.Play;

namespace Quillory.Harness;

// The ways from one screen to the next. Each ends when the next screen is at rest.
public sealed partial class Game
{
    /// <summary>Starts the game as a player who has reached the level, which must be past the first.</summary>
    public static Game AtHome(int level = OrdinaryLevel, int? coins = null, GameSetup? setup = null) => Create(
        GameSetup.Undisturbed(setup).WithSaved(new LevelSave { CurrentLevel = level, LastUnlockedLevel = level }),
        game => game.Restart().WaitFor<HomeWindow>().SetCoins(coins ?? game.Coins).Settle());

    /// <summary>From home to the goal window.</summary>
    public Game OpenGoal() => PressWhenReady("PlayButton").WaitFor<LevelGoalWindow>().Settle();

    /// <summary>From the goal window into the level.</summary>
    public Game PayAndStart() => PressWhenReady("StartButton").WaitUntilGone<LevelGoalWindow>().WaitForLevel();

    /// <summary>From a level that taking the pairs in sight wins, to its result.</summary>
    public Game Win() => PlayToEnd().WaitFor<LevelCompleteWindow>().Settle();

    /// <summary>From a level that gets stuck to the failed window.</summary>
    public Game Lose() => PlayToEnd().Wait(1).Settle().Press("EndGameButton").WaitFor<LevelFailedWindow>().Settle();

    /// <summary>From any level, through its settings, to the failed window.</summary>
    public Game AskToQuit() => PressInSettings("QuitButton").WaitFor<LevelFailedWindow>().Settle();

    public Game PressInSettings(string nodeName) => PressWhenReady("SettingsButton").Wait(1).Press(nodeName);
}
