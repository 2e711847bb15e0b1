/*
 * Resolves the game's services from its container and checks that each request yields the expected
 * object. The first test asks by interface, the second by concrete class, and the third looks at
 * what already exists when the app reports itself initialised. The lists are written by hand, so a
 * new binding is covered only once it is added to one of them.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Look;
using Kestrune.Quillory.Meta;
using Kestrune.Quillory.Monetization;
using Kestrune.Quillory.Play;
using Kestrune.Quillory.Tutorials;
using Solvane.App;
using Solvane.Audio;
using Solvane.Economy;
using Solvane.Ui;

namespace Quillory.Tests.Flow;

/// <summary>The game's own bindings. A service is created on demand, so a gap would otherwise show late.</summary>
public sealed class BindingTests
{
    [Fact]
    public void Every_service_can_be_created_and_is_one_object_under_all_its_keys()
    {
        using var game = Game.Start();
        Is<QuillorySounds>(game.Get<GameSounds>(), game.Get<QuillorySounds>());
        Is<DailyRewardManager>(game.Get<IDailyReward>(), game.Get<IDailyRewardInterest>());
        Is<OffersManager>(game.Get<IOffersRewarder>(), game.Get<IOffersSave>(), game.Get<IOfferEvents>());
        Is<AchievementsProvider>(game.Get<IAchievements>(), game.Get<IAchievementInterest>());
        Is<MissionsProvider>(game.Get<IMissionsProvider>(), game.Get<IMissionsInterest>());
        // With a single key there is nothing to compare, so from here on the helper checks just
        // the exact class.
        Is<GameField>(game.Get<IGameField>());
        Is<ScoreManager>(game.Get<IScoreManager>());
        Is<TutorialManager>(game.Get<ITutorialManager>());
        Is<CardsConfigProvider>(game.Get<ICardsConfigProvider>());
        Is<CardAnimationProvider>(game.Get<ICardAnimation>());
        Is<PlayerInputProvider>(game.Get<IPlayerInputProvider>());
        Is<PurchasesQueue>(game.Get<IPurchasesQueue>());
        Is<VisualRewardsProvider>(game.Get<IVisualRewards>());
        Is<AchievementsSave>(game.Get<IAchievementsSave>());
        Is<AchievementsObserver>(game.Get<IAchievementsObserver>());
        Is<MonthlyBonusSave>(game.Get<IMonthlyBonusSave>());
        Is<MonthlyBonusProvider>(game.Get<IMonthlyBonus>());
        Is<DevilCardProvider>(game.Get<IDevilCardProvider>());
        // The exception to the rule: both keys lead to the same class, but each must have an
        // object of its own.
        Assert.NotSame(
            Assert.IsType<DeckShuffleManager>(game.Get<ICardsShuffler>()),
            Assert.IsType<DeckShuffleManager>(game.Get<IDeckShuffler>()));
        Assert.NotNull(Icons.Get<MissionRewardIcons>());
        Assert.NotNull(Icons.Get<OffersIcons>());

        // Distinct folds equal references into one, so Single fails as soon as two keys give
        // different objects. IsType then wants exactly T and refuses a subclass.
        static void Is<T>(params object[] instances) => Assert.IsType<T>(Assert.Single(instances.Distinct()));
    }

    [Fact]
    public void Every_class_that_is_its_own_key_can_be_created()
    {
        Type[] keys =
        [
            typeof(PlayerActionsStack), typeof(AnalyticEventsRouter), typeof(CardFacesFactory),
            typeof(BoostersProvider), typeof(UndoBooster), typeof(ShuffleBooster), typeof(RollRestBooster),
            typeof(AddCardsBooster), typeof(JokerBooster), typeof(WindBooster), typeof(LevelViewProvider),
            typeof(OffersTriggersMediator), typeof(DailyBonusManager), typeof(MissionsFactory), typeof(CardsMoved),
            typeof(RopeBraking), typeof(JokerBoosterStartUsing), typeof(BoosterUsed), typeof(OfferShowedSignal),
            typeof(OfferViewClosed), typeof(HomeViewOffersRequest), typeof(HomeViewTutorialRequest),
            typeof(ShowOfferOnOutOfCoins), typeof(AnalyticsLevelLoaded), typeof(MatchScoreAdded), typeof(LevelStarted),
            typeof(TutorialStepCompleted), typeof(DailyBonusCollected), typeof(DailyBonusOpened),
            typeof(DailyBonusViewClosed), typeof(VisualRewardingSignal), typeof(UndoTutorialStartSignal),
            typeof(LevelFailing), typeof(LevelFailed),
        ];

        using var game = Game.Start();
        // Get is generic and the keys are known only at run time, so it is closed over each type
        // by reflection. The lookup goes by name alone: a second public overload of Get would make
        // it throw as ambiguous.
        var get = typeof(Game).GetMethod(nameof(Game.Get))!;
        Assert.All(keys, key => Assert.IsType(key, get.MakeGenericMethod(key).Invoke(game, null)));
    }

    [Fact]
    public void The_services_that_listen_or_own_a_section_exist_once_the_modules_have_started()
    {
        // The order is that in which reflection returns the initializer's properties, so a
        // property added or moved there has to be added or moved here.
        Type[] early =
        [
            typeof(PlayerActionsStack), typeof(TutorialManager), typeof(DailyBonusManager), typeof(PurchasesQueue),
            typeof(CardFacesFactory), typeof(MonthlyBonusSave), typeof(AnalyticEventsRouter), typeof(MissionsProvider),
            typeof(AchievementsSave), typeof(OffersTriggersMediator), typeof(DailyRewardManager), typeof(EntryFee),
        ];

        // Waits only until the app is initialised. Once the game scene is loaded, its commands
        // could create services on demand and hide one that was not built early, hence the check
        // for that scene below.
        using var game = Game.Launch().WaitUntil(() => AppRoot.Inited);
        // Single fails both when the initializer is missing and when it is registered twice.
        var initializer = game.Get<ContextInstallersHolder>().LogicInitializer
            .OfType<QuilloryInstaller.Initializer>().Single();
        Assert.DoesNotContain(SceneManager.Loaded, scene => scene.Name == Scenes.Game);
        // A property that holds nothing gives null in place of a type, and so fails the comparison
        // at its position.
        Assert.Equal(early, initializer.GetType().GetProperties().Select(it => it.GetValue(initializer)?.GetType()));
    }
}
