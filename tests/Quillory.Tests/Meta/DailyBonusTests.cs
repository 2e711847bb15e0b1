/*
 * Plays the daily bonus from the offer of its window to the payment, and checks the dealing of its
 * cards directly on the manager. Serving puts test rows into the configuration, and Offered starts
 * a game on them and waits for the window to open. A bonus goes through opening a card, an
 * optional ad that doubles it, and collecting, which saves the time that decides when the next one
 * is due.
 */
using System.Globalization;
using Kestrune.Quillory.Meta;

namespace Quillory.Tests.Meta;

public sealed class DailyBonusTests
{
    /// <summary>
    /// The first level at which the window is offered: the test of the shipped cards finds none one
    /// level lower.
    /// </summary>
    private const int FirstLevel = 8;

    private static readonly BonusProbability FiftyCoins = new(BonusType.Coins, 50, 1);

    [Theory]
    [InlineData(true, 100)]
    [InlineData(false, 50)]
    public void The_chosen_card_is_paid_once_and_doubled_only_by_a_watched_ad(bool watches, int paid)
    {
        using var game = Offered(FirstLevel, FiftyCoins).PickBonusCard().Press("DoubleBonusButton");
        (watches ? game.WatchAd() : game.SkipAd()).Settle();
        // A skipped ad leaves the offer to double open, while a watched one uses it up.
        Assert.Equal(!watches, game.CanPress("DoubleBonusButton"));

        // A late word of the same ad, or of a second one, and a press past the button's own guard, add nothing.
        var window = game.Find<DailyBonusWindow>();
        // The repeat is sent in the watched case alone, since the other must still end at the
        // plain 50 coins.
        if (watches)
        {
            window.FakeAdWatched();
        }

        game.DoubleTap(game.Find("CollectBonusButton"));
        // The direct call goes round the button, so the window itself has to refuse a second
        // payment.
        window.ReceiveReward();
        game.WaitUntilGone<DailyBonusWindow>().Settle();
        Assert.Equal(paid, game.Coins);
        Assert.Single(game.Saved<DailyBonusesSaveData>().CollectionsTime);
        Assert.False(game.Shows<DailyBonusCard>());
        Assert.Equal(
            [
                "DailyBonusOpened RewardType=Coins RewardValue=50",
                $"DailyBonusCollected RewardType=Coins RewardValue={paid} CollectionHour=12",
            ],
            game.AnalyticsEvents("DailyBonusOpened", "DailyBonusCollected").Select(e => e.ToString()));
    }

    [Fact]
    public void A_bonus_that_was_not_collected_stays_due_and_only_one_card_can_be_picked()
    {
        // The taps must wait for the choosing stage, or they would not show that the first pick
        // shuts out the rest.
        using var game = Offered(FirstLevel, FiftyCoins).WaitUntil(IsChoosing);
        // The list fixes the places before the first tap, so cards that move afterwards are still
        // aimed at where they lay.
        var places = SceneManager.FindAll<DailyBonusCard>().Select(card => card.Node.Position).ToList();
        places.ForEach(place => game.TapAt(place));
        Assert.Single(game.AnalyticsEvents("DailyBonusOpened"));

        // The card was opened but not collected, so the restart offers the window again and no
        // coins have been paid.
        Assert.Equal(0, game.Restart().WaitFor<DailyBonusWindow>().Coins);

        static bool IsChoosing() =>
            SceneManager.FindAll<DailyBonusWindow>().Any(w => w.Stage == DailyBonusStage.Choosing);
    }

    [Fact]
    public void A_card_that_is_caught_on_its_way_is_presented_like_any_other()
    {
        using var game = Offered(FirstLevel, FiftyCoins);
        // The restart gives a fresh window, so the listeners are in place before its cards have
        // spread.
        var window = game.Restart().WaitFor<DailyBonusWindow>().Find<DailyBonusWindow>();
        List<string> events = [];
        window.OnCardsSpread.AddListener(() => events.Add("spread"));
        window.OnCardDisplayed.AddListener(() => events.Add("displayed"));
        window.OnCardsOpened.AddListener(() => events.Add("opened"));

        // Tapping right after the first event catches the last card before the display has
        // finished. The three events must still come once each and in order.
        game.WaitUntil(() => events.Count > 0);
        var last = SceneManager.FindAll<DailyBonusCard>().Last();
        game.TapAt(last.Node.Position).WaitUntil(() => game.CanPress("CollectBonusButton")).Settle();

        Assert.Equal(["spread", "displayed", "opened"], events);
        Assert.Equal((Vector2.Zero, false), (last.Node.LocalPosition, last.IsClosed));
    }

    [Fact]
    public void The_card_waits_for_its_ad_and_a_failed_one_adds_nothing()
    {
        using var game = Offered(FirstLevel, FiftyCoins).PickBonusCard();
        // Collecting is blocked while the ad is on, so the amount can't be settled before its
        // result is known.
        Assert.False(game.Press("DoubleBonusButton").CanPress("CollectBonusButton"));

        // The skipped ad frees the buttons, the second one fails to show, and the card then pays
        // its plain 50.
        game.SkipAd().FailAdShows().PressWhenReady("DoubleBonusButton").PressWhenReady("CollectBonusButton");
        Assert.Equal(50, game.Coins);
    }

    [Fact]
    public void The_day_begins_at_three_on_the_local_clock_whatever_that_does()
    {
        // Thirteen hours ahead of UTC until 03:00 on 5 April, when the clocks go back to 02:00.
        var zone = TimeZoneInfo.FindSystemTimeZoneById("Pacific/Auckland");
        // The offsets tell apart the two passes through 02:00 to 03:00 on 5 April. 02:30 +12 comes
        // 31 minutes after 02:59 +13 and still belongs to the day before, which ends at the second
        // 03:00. The last two visits show that a clock set back to 1 April offers nothing, and
        // neither does a return to a day already collected.
        using var game = Game.AtHome(FirstLevel, setup: new GameSetup { Zone = zone }.WithDailyBonus());
        (string Time, bool IsDue)[] visits =
        [
            ("04-03 02:58 +13", true), ("04-03 02:59 +13", false), ("04-03 03:00 +13", true),
            ("04-04 02:59 +13", false), ("04-04 23:00 +13", true),
            ("04-05 02:59 +13", false), ("04-05 02:30 +12", false), ("04-05 03:00 +12", true),
            ("04-01 12:00 +13", false), ("04-05 12:00 +12", false),
        ];
        foreach (var (time, isDue) in visits)
        {
            game.Quit().Clock.UtcNow = DateTimeOffset.Parse($"2026-{time}", CultureInfo.InvariantCulture).UtcDateTime;
            Assert.Equal((time, isDue), (time, game.Restart().Wait(0.3f).Shows<DailyBonusWindow>()));
            // Collecting marks the day as used, which the next visits depend on.
            if (isDue)
            {
                game.CollectDailyBonus();
            }
        }
    }

    [Theory]
    [InlineData(FirstLevel - 1, false, 2)]
    [InlineData(FirstLevel, true, 2)]
    [InlineData(17, true, 5)]
    public void The_shipped_cards_hold_each_known_booster_once(int level, bool isOffered, int boosters)
    {
        using var game = Game.AtHome(level, setup: new GameSetup().WithDailyBonus()).Wait(0.3f);
        Assert.Equal(isOffered, game.Shows<DailyBonusWindow>());

        // The manager deals even at level 7, where no window is offered, so the row below the
        // first level can be checked too.
        var cards = game.Get<DailyBonusManager>().GetRandomBonusesSelection(9);
        Assert.Equal((9, boosters), (cards.Count, cards.Count(card => card.IsLinked)));
        Assert.Distinct(cards.Where(card => card.IsLinked).Select(card => card.Type));
        // The weights are scaled to sum to 1 over the dealt cards, with a tolerance for float
        // rounding.
        Assert.Equal(1, cards.Sum(card => card.NormalizedProbability), 0.001f);
        Assert.All(cards, card => Assert.NotEqual($"bonus{card.Type}", card.Label));
    }

    [Fact]
    public void Weightier_cards_are_dealt_more_often()
    {
        using var game = Offered(
            FirstLevel,
            new(BonusType.Coins, 1, 9), new(BonusType.Coins, 2, 1),
            new(BonusType.FreeUndo, 1, 9), new(BonusType.FreeUndo, 2, 1));
        var manager = game.Get<DailyBonusManager>();
        // The query is lazy: the 300 deals run once, when the dictionary below is built.
        var dealt = Enumerable.Range(0, 300).SelectMany(_ => manager.GetRandomBonusesSelection(2));
        var rare = dealt.Where(card => card.Reward.Amount > 1).CountBy(card => card.Type).ToDictionary();

        // One FreeUndo in ten is the rare one, so about 30 of 300 deals should hold it, the middle
        // of this range.
        Assert.InRange(rare[BonusType.FreeUndo], 15, 45);
        // The range for coins centres on 80, well above the 30 of a plain one-in-ten pick, so
        // don't expect both kinds to follow the same odds.
        Assert.InRange(rare[BonusType.Coins], 55, 105);
    }

    [Theory]
    [InlineData(BonusType.FreeUndo, 1, "needs a card of coins or free levels with a weight above zero")]
    [InlineData(BonusType.Coins, 0, "needs a card of coins or free levels with a weight above zero")]
    [InlineData(BonusType.Coins, -1, "The weight of a Coins card is negative")]
    [InlineData(BonusType.FreeJoker, 1, "needs a card of coins or free levels with a weight above zero")]
    public void A_faulty_configuration_gives_way_to_the_local_one_and_lets_the_player_on(
        BonusType type, float weight, string error)
    {
        // A single row carries the fault: a booster alone, a zero weight or a negative one. The
        // error has to be expected here for the game to go on with its local cards.
        var setup = Serving(new BonusProbability(type, 1, weight)) with { ExpectedErrors = [error] };
        using var game = Game.AtHome(FirstLevel, setup: setup).Wait(0.5f);
        Assert.Equal(9, SceneManager.FindAll<DailyBonusCard>().Count());

        game.CollectDailyBonus().OpenGoal();
    }

    [Fact]
    public void More_kinds_of_booster_than_places_are_logged_and_fill_the_places_they_can()
    {
        // By level 17 the player has met five kinds of booster, as the test of the shipped cards
        // shows, so three places are too few.
        var setup = new GameSetup { ExpectedErrors = ["can not fill 3 places"] }.WithoutOffers();
        using var game = Game.AtHome(17, setup: setup);
        var cards = game.Get<DailyBonusManager>().GetRandomBonusesSelection(3);
        Assert.Equal(3, cards.Count(card => card.IsLinked));
        Assert.True(game.Log.Contains("can not fill 3 places", LogLevel.Error));
    }

    private static GameSetup Serving(params BonusProbability[] rows) =>
        new GameSetup().WithoutOffers().WithDailyBonus().WithConfig("daily_bonuses", new { Bonuses = rows });

    /// <summary>
    /// Needs a level of at least FirstLevel, because below it no window comes and the wait can't
    /// succeed.
    /// </summary>
    private static Game Offered(int level, params BonusProbability[] rows) =>
        Game.AtHome(level, coins: 0, Serving(rows)).WaitFor<DailyBonusWindow>();
}
