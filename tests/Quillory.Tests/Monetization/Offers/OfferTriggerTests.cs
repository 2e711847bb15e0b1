/*
 * Checks when offers open, what they hold up and what is remembered of them. Most tests put offers
 * from TestOffers into the setup, walk the player through home, goal window and level, and look at
 * ShowsOffer or at the saved data after a restart. Where the way home itself matters, SendHome or
 * a test binds a WayHome signal to DisplayOffersCommand and dispatches it, so the command runs
 * apart from the game's usual flow. Arrived then tells whether the sequence went on.
 */
using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Monetization;
using Kestrune.Quillory.Play;
using Kestrune.Quillory.Tutorials;
using Quillory.Tests.Tutorials;
using Solvane.Economy;
using Solvane.Monetization;
using static Kestrune.Quillory.Monetization.OfferRequirementType;
using static Kestrune.Quillory.Monetization.OfferTriggerType;

namespace Quillory.Tests.Monetization;

public sealed class OfferTriggerTests
{
    /// <summary>
    /// The player is at level 5. Level asks for at least its value (5 passes, 6 does not), while
    /// MaxLevel asks for a level below it (6 passes, 5 does not). Day 3 needs the full 72 hours. A
    /// payer passes PayingUser 1 and fails PayingUser 0.
    /// </summary>
    [Theory]
    [InlineData(OfferRequirementType.Level, 5, 0, false, true)]
    [InlineData(OfferRequirementType.Level, 6, 0, false, false)]
    [InlineData(MaxLevel, 6, 0, false, true)]
    [InlineData(MaxLevel, 5, 0, false, false)]
    [InlineData(DayOfPlaying, 3, 71.9, false, false)]
    [InlineData(DayOfPlaying, 3, 72, false, true)]
    [InlineData(PayingUser, 1, 0, true, true)]
    [InlineData(PayingUser, 0, 0, true, false)]
    public void An_offer_is_shown_when_its_requirement_holds(
        OfferRequirementType type, int value, double hoursPlayed, bool hasPaid, bool isShown)
    {
        var setup = new GameSetup().WithOffers(TestOffers.At(HomeScreen, requirement: new(type, value)));
        // The start of playing is set back from the setup's own clock. Whether the player has paid
        // is taken from the ads having been disabled.
        using var game = Game.AtHome(level: 5, setup: setup
            .WithSaved(new OffersSaveData { PlayingStartTime = setup.UtcNow.AddHours(-hoursPlayed) })
            .WithSaved(new AdDisableSaveData { ShouldDisable = hasPaid }));

        Assert.Equal(isShown, game.Wait(0.5f).ShowsOffer);
    }

    [Fact]
    public void Each_trigger_shows_one_offer_at_a_time_and_no_offer_comes_twice()
    {
        using var game = Game.AtHome(level: 5, coins: 0, setup: new GameSetup().WithOffers(
            TestOffers.At(HomeScreen, "Either", alsoAt: OutOfCoins),
            TestOffers.At(OutOfCoins, "Broke"),
            TestOffers.At(StartGame, "Hello"),
            TestOffers.At(StartGame, "Tomorrow"),
            TestOffers.At(HomeScreen, "Home")));
        // "Hello" opened with the game. With 0 coins the start then ends in the out-of-coins
        // window, and closing it brings "Either", which comes before "Broke" in the list.
        game.CloseOffer().OpenGoal();
        game.Press("StartButton").WaitFor<OutOfCoinsWindow>().Press("CloseButton").CloseOffer();
        // Back at home "Either" has had its turn, so "Home" follows. The restart after that brings
        // "Tomorrow".
        game.SetCoins(100).PayAndStart().AskToQuit().Press("HomeButton").CloseOffer();
        game.Restart().CloseOffer();

        // "Broke" is not among them, because the player ran out of coins once and that trigger
        // showed "Either".
        Assert.Equal(["Hello", "Either", "Home", "Tomorrow"], game.Saved<OffersSaveData>().ShowedOffers);

        game.Restart().WaitUntil(() => game.ShowsOffer);
        // An offer that was closed but is still running opens again. It is not counted as newly
        // shown, so there are still four events.
        Assert.Equal("Hello", game.Find<OfferBaseView>().Data.ID);
        Assert.Equal(4, game.AnalyticsEvents("ShowOffer").Count);
    }

    [Theory]
    [InlineData("ScribesKit", true)]
    [InlineData("Lost", false)]
    public void The_way_home_waits_only_for_a_window_that_opened(string look, bool isHeld)
    {
        var setup = new GameSetup { ExpectedErrors = isHeld ? [] : ["The window of offer Deal \"Lost\" is none"] };
        using var game = Game.AtLevel(Layouts.LastPair, setup: setup.WithOffers(TestOffers.At(HomeScreen, look: look)));

        var hasArrived = SendHome(game);
        // The tuple is evaluated from left to right, so the frames have passed before hasArrived
        // is asked.
        Assert.Equal((isHeld, !isHeld), (game.Frames().ShowsOffer, hasArrived()));
        if (isHeld)
        {
            game.CloseOffer();
            Assert.True(hasArrived());
        }
    }

    [Fact]
    public void An_offer_for_the_next_run_keeps_the_goal_window_after_a_win()
    {
        // Level 6 is reached by the win below, but the offer belongs to the start of a game and
        // has to wait for one.
        var waiting = TestOffers.At(StartGame, "Hello", requirement: new(OfferRequirementType.Level, 6));
        using var game = Game.AtHome(level: 5, setup: new GameSetup().WithOffers(TestOffers.At(HomeScreen), waiting));
        // Bought and not just closed, since a closed offer would keep running and open again after
        // the restart.
        game.WaitUntil(() => game.ShowsOffer).Settle().Press("BuyButton").ConfirmPurchase();

        game.ReplaceLayout(5, Layouts.LastPair).OpenGoal().PayAndStart().Win().Press("NextLevelButton");
        Assert.False(game.WaitFor<LevelGoalWindow>().ShowsOffer);
        Assert.Equal("Hello", game.Restart().WaitUntil(() => game.ShowsOffer).Find<OfferBaseView>().Data.ID);
    }

    [Fact]
    public void No_offer_greets_a_player_who_is_being_taught()
    {
        var setup = new GameSetup().WithOffers(TestOffers.At(HomeScreen));
        using var game = Game.AtLevel(Layouts.TwoSevens, number: 5, setup: setup);
        // From here on the game finds a tutorial that is running, which must hold back the offer
        // at home.
        game.Get<InjectionBinder>().Bind<ITutorialManager>().ToValue(new RunningTutorial());

        Assert.False(game.AskToQuit().Press("HomeButton").Wait(2).ShowsOffer);
        // The offer was there to be shown, so the tutorial is what kept it away.
        Assert.True(game.Get<OffersTriggersMediator>().OffersByTypeAvailable(HomeScreen));
    }

    [Fact]
    public void A_tutorial_waits_behind_the_offer_for_a_player_who_is_out_of_coins()
    {
        var setup = new GameSetup().WithTutorial<RopesTutorial>().WithOffers(TestOffers.At(OutOfCoins));
        using var game = Game.AtLevel(12, setup: setup).FollowHand();
        // Opens the out-of-coins prompt in the middle of the tutorial.
        game.Get<OpenShop>().Dispatch(true, "UndoBooster");
        game.WaitFor<OutOfCoinsWindow>().Press("CloseButton").Settle();
        // While the offer is open the tutorial's hand points at nothing. After the purchase the
        // tutorial must go on to its end.
        Assert.Equal((true, null), (game.ShowsOffer, game.HandPoint));

        game.Press("BuyButton").ConfirmPurchase().FollowTutorial();
        Assert.Equal(["Ropes"], game.CompletedTutorials);
    }

    [Fact]
    public void No_offer_greets_a_player_who_has_moved_on_or_is_looking_at_one()
    {
        var setup = new GameSetup().WithOffers(TestOffers.At(HomeScreen, "First"), TestOffers.At(HomeScreen, "Second"));
        using var game = Game.AtHome(level: 5, setup: setup);
        // Binds the command alone, so that the test can ask for an offer at moments of its
        // choosing.
        Context.Current!.CommandBinder.Bind<WayHome>().To<DisplayOffersCommand>();
        var wayHome = game.Get<WayHome>();

        game.WaitUntil(() => game.ShowsOffer);
        // Asked three times when no offer may come: while "First" is open, over the goal window
        // and inside a level. "Second" is ready throughout and would show up in the save.
        wayHome.Dispatch(new ShouldPrepareForNextLevelModel());
        game.CloseOffer().OpenGoal();
        wayHome.Dispatch(new ShouldPrepareForNextLevelModel());
        game.PayAndStart();
        wayHome.Dispatch(new ShouldPrepareForNextLevelModel());

        Assert.Equal(["First"], game.Frames(2).Saved<OffersSaveData>().ShowedOffers);
    }

    [Fact]
    public void A_served_offer_of_an_unknown_currency_is_refused_and_does_not_stop_the_way_home()
    {
        var offer = TestOffers.At(HomeScreen);
        // The game knows no such currency, so the offer is refused with an error before its window
        // opens.
        offer.Rewards.Add(new("Rubies", 1));
        var setup = new GameSetup { ExpectedErrors = ["No such currency as \"Rubies\" in the rewards of offer Deal."] };
        using var game = Game.AtLevel(Layouts.LastPair, setup: setup.WithOffers(offer));

        var hasArrived = SendHome(game);
        Assert.Equal((false, true), (game.Frames().ShowsOffer, hasArrived()));
    }

    [Fact]
    public void The_starter_pack_s_timer_starts_once_and_its_purchase_is_kept()
    {
        using var game = Game.AtHome(level: 5);
        game.Get<IOffersSave>().StartStarterPackTimer();
        // The second start must change nothing: two hours after the first, 10 of the 12 hours are
        // left. Starting over would give 12.
        game.Skip(TimeSpan.FromHours(2)).Get<IOffersSave>().StartStarterPackTimer();
        game.Get<IOffersRewarder>().RewardStarterPack();

        // Everything is read after a restart, so it has to come from the save.
        var save = game.Restart().Get<IOffersSave>();
        Assert.Equal((true, 13_000, 5), (save.StarterPackBought, game.Coins, game.Balance<FreeUndo>()));
        Assert.Equal(10, save.StarterPackTimer.TotalHours, precision: 1);
    }

    [Fact]
    public void A_running_offer_that_is_no_longer_configured_is_dropped()
    {
        using var game = Game.AtHome(level: 5, setup: new GameSetup().WithOffers(TestOffers.At(HomeScreen)));
        // The closed offer is still running in the save. The new setup takes effect at the
        // restart, which then finds no configuration for it.
        game.CloseOffer().Setup = game.Setup.WithoutOffers();

        Assert.False(game.Restart().Wait(0.5f).ShowsOffer);
        Assert.Empty(game.Get<IOffersSave>().AvailableOffers);
        Assert.True(game.OpenGoal().IsOpen<LevelGoalWindow>());
    }

    [Fact]
    public void The_shipped_offers_cover_every_trigger_leave_beginners_alone_and_can_be_bought()
    {
        using var game = Game.AtHome(level: 5);
        var offers = game.Get<OffersConfig>().Offers;
        // Both sides are in the order of the enum, so a trigger without an offer makes them
        // differ.
        Assert.Equal(Enum.GetValues<OfferTriggerType>(), offers.SelectMany(offer => offer.Triggers).Distinct().Order());
        Assert.All(offers, offer =>
        {
            // At least a minute and less than a full day: 24 * 60 - 1 = 1439.
            Assert.InRange(offer.MinutesAvailable, 1, (24 * 60) - 1);
            Assert.Contains(offer.Requirements, it => it is { Type: OfferRequirementType.Level, Value: > 20 });

            // Taken anew for each offer, because the purchases before it have already added coins.
            var coins = game.Coins;
            // Opened directly, past triggers and requirements, since the player is at level 5 and
            // the offers ask for more than 20.
            game.Get<OffersContainerView>().TryOpen(offer, game.Get<IOffersSave>().AddNewOffer(offer));
            // This relies on the first reward of a shipped offer being coins.
            Assert.Equal(coins + offer.Rewards[0].Amount, game.Settle().Press("BuyButton").ConfirmPurchase().Coins);
        });
    }

    /// <summary>Leaves the level by a sequence of the offers alone, and gives a way to ask if it has ended.</summary>
    private static Func<bool> SendHome(Game game)
    {
        // The level is unloaded first, because no offer opens while one is being played.
        game.Get<UnloadCurrentLevel>().Dispatch();
        // The second step dispatches Arrived once the offer command lets the sequence go on, so an
        // open offer delays it.
        Context.Current!.CommandBinder.Bind<WayHome>().To<DisplayOffersCommand>().To<SignalWrapper<Arrived>>();
        game.Get<InjectionBinder>().Bind<Arrived>();
        var hasArrived = false;
        game.Get<Arrived>().AddListener(() => hasArrived = true);
        game.Get<WayHome>().Dispatch(new ShouldPrepareForNextLevelModel());
        // Gives back a question and not an answer, so a test can ask again after closing the
        // offer.
        return () => hasArrived;
    }

    /// <summary>
    /// A signal of the tests' own, so that binding it leaves the game's other sequences as they
    /// are.
    /// </summary>
    public sealed class WayHome : Signal<ShouldPrepareForNextLevelModel>;

    public sealed class Arrived : Signal;
}
