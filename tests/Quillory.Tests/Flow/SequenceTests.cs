/*
 * Pins which commands are bound to the signals of the game flow, and in which order. The tests
 * hand a signal type and the expected commands to Runs, which reads the bound list from the
 * current context; they dispatch nothing themselves. The bindings exist because a game has been
 * started, so the field below is needed although only Dispose mentions it.
 */
using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Meta;
using Kestrune.Quillory.Monetization;
using Kestrune.Quillory.Play;
using Kestrune.Quillory.Tutorials;
using Solvane.App;
using Solvane.Configs;
using Solvane.Persistence;

namespace Quillory.Tests.Flow;

/// <summary>The commands of the flow's signals. Each counts on those before it, so their order is a contract.</summary>
public sealed class SequenceTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each test, so each has a freshly started game.
    /// </summary>
    private readonly Game game = Game.Start();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_start_has_configuration_and_save_in_place_before_the_game_scene_decides_anything()
    {
        // Fetching configurations and processing saves begin before the modules start, and their
        // results are applied afterwards. The switch to the game scene waits for all of it.
        Runs<StartApp>(
            typeof(InitSplashCommand), typeof(InitConfigsFetchingCommand), typeof(StartProcessingSavesCommand),
            typeof(StartModulesCommand), typeof(ApplyFetchedConfigsCommand), typeof(WaitAndApplySaveCommand),
            typeof(TryUnblockSavesCommand), typeof(SwitchToGameCommand));
        // The splash goes last, so it still covers the screen while the session's first step is
        // decided.
        Runs<GameSceneLoaded>(
            typeof(CreateWindowCommand<AdRewardWaiterWindow>), typeof(InitTutorialManagerCommand),
            typeof(PlayMainThemeSoundCommand), typeof(GrantUnfinishedPurchasesCommand), typeof(InitMissionsCommand),
            typeof(DecideSessionStartFlowCommand), typeof(InitializeAchievementsCommand),
            typeof(SetUpNotificationsCommand), typeof(RemoveSplashCommand));
    }

    [Fact]
    public void The_way_home_opens_the_goal_window_last()
    {
        // Tutorials and offers come before the goal window. On this way the window has conditions,
        // while the signal for the next level opens it without them.
        Runs<SwitchToHomeView>(
            typeof(CreateWindowCommand<HomeWindow>), typeof(UnloadCurrentLevelCommand), typeof(GetDailyBonusCommand),
            typeof(DisplayHomeViewTutorialsCommand), typeof(DisplayOffersCommand),
            typeof(OpenLevelGoalWindowCommandWithConditions));
        Runs<PrepareForNextLevel>(typeof(OpenLevelGoalWindowCommand));
        Runs<OpenShop>(typeof(OpenShopCommand));
        Runs<MissionCompletedSignal>(typeof(OpenMissionCompletedPopUp));
    }

    [Fact]
    public void A_level_is_dealt_into_its_window_and_paid_out_before_it_counts_as_completed()
    {
        Runs<PrepareLevel>(typeof(LoadLevelCommand));
        Runs<SwitchToGameView>(typeof(CreateWindowCommand<GameWindow>), typeof(StartCurrentLevelCommand));
        // Runs the same pair as the switch to the game view: the window has to exist before the
        // level starts in it.
        Runs<StartCurrentLevel>(typeof(CreateWindowCommand<GameWindow>), typeof(StartCurrentLevelCommand));
        Runs<ShowEndLevelWindow>(typeof(ShowEndLevelWindowCommand));
        // The boosters' cash-back is given before the last command performs the completion, and
        // LevelCompleted has a command list of its own.
        Runs<LevelCompleting>(
            typeof(ShowCongratulationsCommand), typeof(ReleaseDeckCardsCommand), typeof(AddBoostersCashBackCommand),
            typeof(PerformLevelCompletingCommand));
        Runs<LevelCompleted>(typeof(CompleteLevelCommand));
        Runs<OpenLevelFailedWindow>(typeof(CreateLevelFailedWindowCommand));
        Runs<UnloadCurrentLevel>(typeof(UnloadCurrentLevelCommand));
    }

    /// <summary>
    /// Without a To behind it, Bind adds no command here and serves to read the list. The
    /// comparison covers order and length, so an extra command fails as well.
    /// </summary>
    private static void Runs<TSignal>(params Type[] commands)
        where TSignal : SignalBase => Assert.Equal(commands, Context.Current!.CommandBinder.Bind<TSignal>().Commands);
}
