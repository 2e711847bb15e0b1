/*
 * Registers the game's services, signals and command sequences as one module, which its attribute
 * marks for automatic installing. ExecuteAfterBind calls one private method for each area of the
 * game, and these work through two binders. InjectionBinder says which class answers a request for
 * a type, while CommandBinder ties a signal to the commands that its dispatch starts, in the order
 * of the To calls. The services that must exist early are named by the nested Initializer, and
 * each of them needs a binding here.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Meta;
using Kestrune.Quillory.Monetization;
using Kestrune.Quillory.Play;
using Kestrune.Quillory.Tutorials;
using Solvane.App;
using Solvane.Audio;
using Solvane.Economy;
using Solvane.Monetization;
using Solvane.Ui;

namespace Kestrune.Quillory.Flow;

/// <summary>Binds the game's services and its flow.</summary>
[AutoInstalledModule]
public sealed partial class QuilloryInstaller : ModuleInstaller
{
    public override string Name => "Game.Quillory";

    /// <summary>
    /// The new object's services are null until injection fills them, so a type that Initializer
    /// names must keep its binding under that very key, such as IDailyReward in BindTimedRewards.
    /// </summary>
    public override IModuleInitializer LogicInitializer => new Initializer();

    protected override void ExecuteAfterBind()
    {
        // Both types are keys of one binding: PlayMainThemeSoundCommand asks for QuillorySounds,
        // while code that knows only the base name GameSounds reaches the same class.
        InjectionBinder.Bind<GameSounds>().And<QuillorySounds>().To<QuillorySounds>();
        InjectionBinder.Bind<VisualRewardingSignal>();
        InjectionBinder.Bind<AnalyticEventsRouter>();
        BindField();
        BindBoosters();
        BindTutorials();
        BindPlay();
        BindTimedRewards();
        BindShop();
        BindAchievements();
        BindMissions();
        BindLevelSignals();
        BindScreenFlow();
        BindLevelEnd();
        BindSessionStart();
    }

    private void BindField()
    {
        InjectionBinder.Bind<IGameField>().To<GameField>();
        InjectionBinder.Bind<ICardsConfigProvider>().To<CardsConfigProvider>();
        InjectionBinder.Bind<CardFacesFactory>();
        InjectionBinder.Bind<ICardAnimation>().To<CardAnimationProvider>();
        InjectionBinder.Bind<IDeckShuffler>().To<DeckShuffleManager>();
        InjectionBinder.Bind<ICardsShuffler>().To<DeckShuffleManager>();
        InjectionBinder.Bind<CardsMoved>();
        InjectionBinder.Bind<RopeBraking>();
    }

    private void BindBoosters()
    {
        InjectionBinder.Bind<BoostersProvider>();
        InjectionBinder.Bind<UndoBooster>();
        InjectionBinder.Bind<ShuffleBooster>();
        InjectionBinder.Bind<RollRestBooster>();
        InjectionBinder.Bind<AddCardsBooster>();
        InjectionBinder.Bind<JokerBooster>();
        InjectionBinder.Bind<WindBooster>();
        InjectionBinder.Bind<JokerBoosterStartUsing>();
        InjectionBinder.Bind<BoosterUsed>();
    }

    private void BindTutorials()
    {
        // The interface is the key here, and Initializer asks for it by that key; the class name
        // only says what answers.
        InjectionBinder.Bind<ITutorialManager>().To<TutorialManager>();
        InjectionBinder.Bind<TutorialStepCompleted>();
    }

    private void BindPlay()
    {
        InjectionBinder.Bind<LevelViewProvider>();
        InjectionBinder.Bind<IPlayerInputProvider>().To<PlayerInputProvider>();
        InjectionBinder.Bind<PlayerActionsStack>();
        InjectionBinder.Bind<IScoreManager>().To<ScoreManager>();
        InjectionBinder.Bind<IVisualRewards>().To<VisualRewardsProvider>();
        InjectionBinder.Bind<IDevilCardProvider>().To<DevilCardProvider>();
        InjectionBinder.Bind<EntryFee>();
        InjectionBinder.Bind<MatchScoreAdded>();
        InjectionBinder.Bind<UndoTutorialStartSignal>();
    }

    private void BindTimedRewards()
    {
        // And puts a second key on the same binding, so callers can depend on the narrow interface
        // they need while one class answers for both.
        InjectionBinder.Bind<IDailyReward>().And<IDailyRewardInterest>().To<DailyRewardManager>();
        InjectionBinder.Bind<IMonthlyBonusSave>().To<MonthlyBonusSave>();
        InjectionBinder.Bind<IMonthlyBonus>().To<MonthlyBonusProvider>();
        InjectionBinder.Bind<DailyBonusManager>();
        InjectionBinder.Bind<DailyBonusCollected>();
        InjectionBinder.Bind<DailyBonusOpened>();
        InjectionBinder.Bind<DailyBonusViewClosed>();
    }

    private void BindShop()
    {
        InjectionBinder.Bind<Cashier>();
        InjectionBinder.Bind<IPurchasesQueue>().And<IPurchaseLedger>().To<PurchasesQueue>();
        // Three interfaces lead to the one OffersManager, so rewarding, saving and events of
        // offers are handled by a single class. Splitting this into separate bindings could
        // separate state that they share.
        InjectionBinder.Bind<IOffersRewarder>().And<IOffersSave>().And<IOfferEvents>().To<OffersManager>();
        InjectionBinder.Bind<OffersTriggersMediator>();
        InjectionBinder.Bind<OfferShowedSignal>();
        InjectionBinder.Bind<OfferViewClosed>();
        InjectionBinder.Bind<HomeViewOffersRequest>();
        InjectionBinder.Bind<ShowOfferOnOutOfCoins>();
        // Icons are registered through a static call and not through a binder, so this runs
        // directly while the module is being bound.
        Icons.Register<OffersIcons>();
    }

    private void BindAchievements()
    {
        InjectionBinder.Bind<IAchievements>().And<IAchievementInterest>().To<AchievementsProvider>();
        InjectionBinder.Bind<IAchievementsSave>().To<AchievementsSave>();
        InjectionBinder.Bind<IAchievementsObserver>().To<AchievementsObserver>();
    }

    private void BindMissions()
    {
        InjectionBinder.Bind<IMissionsProvider>().And<IMissionsInterest>().To<MissionsProvider>();
        InjectionBinder.Bind<MissionsFactory>();
        InjectionBinder.Bind<ShowMissionsWindow>();
        CommandBinder.Bind<MissionCompletedSignal>().To<OpenMissionCompletedPopUp>();
        Icons.Register<MissionRewardIcons>();
    }

    private void BindLevelSignals()
    {
        // These have no command sequence here. A class injects one and dispatches it or adds its
        // own listener, in the way WaitLevelCreationCommand listens to LevelReadyToStart.
        InjectionBinder.Bind<AnalyticsLevelLoaded>();
        InjectionBinder.Bind<LevelStarted>();
        InjectionBinder.Bind<LevelFailing>();
        InjectionBinder.Bind<LevelFailed>();
    }

    private void BindScreenFlow()
    {
        InjectionBinder.Bind<LevelLauncher>();
        InjectionBinder.Bind<HomeViewTutorialRequest>();
        // The order matters: the home window is created before the level's area is unloaded, and
        // the daily bonus, tutorials and offers get their turn before the level goal window. A
        // command that retains itself holds back those after it.
        CommandBinder.Bind<SwitchToHomeView>()
            .To<CreateWindowCommand<HomeWindow>>()
            .To<UnloadCurrentLevelCommand>()
            .To<GetDailyBonusCommand>()
            .To<DisplayHomeViewTutorialsCommand>()
            .To<DisplayOffersCommand>()
            .To<OpenLevelGoalWindowCommandWithConditions>();
        CommandBinder.Bind<PrepareForNextLevel>().To<OpenLevelGoalWindowCommand>();
        // The game window comes first, so that it is there when the level starts.
        // StartCurrentLevel runs the same pair, so a change to one sequence usually belongs in the
        // other too.
        CommandBinder.Bind<SwitchToGameView>().To<CreateWindowCommand<GameWindow>>().To<StartCurrentLevelCommand>();
        CommandBinder.Bind<StartCurrentLevel>().To<CreateWindowCommand<GameWindow>>().To<StartCurrentLevelCommand>();
        // The home sequence runs this command as a step of its own; the signal serves callers
        // outside it, such as DecideSessionStartFlowCommand before it prepares the first level.
        CommandBinder.Bind<UnloadCurrentLevel>().To<UnloadCurrentLevelCommand>();
        CommandBinder.Bind<ShowEndLevelWindow>().To<ShowEndLevelWindowCommand>();
        CommandBinder.Bind<OpenShop>().To<OpenShopCommand>();
    }

    private void BindLevelEnd()
    {
        // The congratulations, the release of the deck's cards and the boosters' cash back all
        // come before PerformLevelCompletingCommand. LevelCompleted is a separate signal with its
        // own sequence.
        CommandBinder.Bind<LevelCompleting>()
            .To<ShowCongratulationsCommand>()
            .To<ReleaseDeckCardsCommand>()
            .To<AddBoostersCashBackCommand>()
            .To<PerformLevelCompletingCommand>();
        CommandBinder.Bind<LevelCompleted>().To<CompleteLevelCommand>();
        CommandBinder.Bind<OpenLevelFailedWindow>().To<CreateLevelFailedWindowCommand>();
    }

    private void BindSessionStart()
    {
        // Tutorials, unfinished purchases and missions are handled before
        // DecideSessionStartFlowCommand, because the home sequence it may start shows tutorials
        // and offers. That command does not retain itself, so the steps after it do not wait for
        // the first level's delayed deal. The splash goes last and covers the earlier steps.
        CommandBinder.Bind<GameSceneLoaded>()
            .To<CreateWindowCommand<AdRewardWaiterWindow>>()
            .To<InitTutorialManagerCommand>()
            .To<PlayMainThemeSoundCommand>()
            .To<GrantUnfinishedPurchasesCommand>()
            .To<InitMissionsCommand>()
            .To<DecideSessionStartFlowCommand>()
            .To<InitializeAchievementsCommand>()
            .To<SetUpNotificationsCommand>()
            .To<RemoveSplashCommand>();
    }
}
