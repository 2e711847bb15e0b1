/*
 * Exercises the home screen's chest and free-coins ad through a running game, on a clock that the
 * tests move by hand. ThreeRungs serves a short reward ladder for most of the tests, while the ad
 * test uses the shipped prices. Time away is made by quitting, shifting the clock and restarting,
 * so the waits must come from saved data. Payouts are read as the change in the player's coins.
 */
using System.Globalization;
using Kestrune.Quillory.Meta;

namespace Quillory.Tests.Meta;

public sealed class ChestTests
{
    /// <summary>
    /// One unit of rewardAmount pays 100 coins, so the rungs pay 100, 200 and 300 after waits of
    /// 10, 20 and 30 minutes.
    /// </summary>
    private static readonly GameSetup ThreeRungs = new GameSetup().WithConfig("daily_rewards", """
        {
          "dailyRewardForAd": 1, "dailyRewardMinutesCooldown": 5, "UnlockLevel": 3,
          "dailyRewards": [
            { "minutesToCollect": 10, "rewardAmount": 1 },
            { "minutesToCollect": 20, "rewardAmount": 2 },
            { "minutesToCollect": 30, "rewardAmount": 3 }
          ]
        }
        """);

    [Fact]
    public void The_ladder_climbs_through_a_day_and_starts_again_after_the_first_chest_of_the_next()
    {
        // The top rung repeats while the day lasts. After the jump of 600 minutes back, the 600
        // forward only undo it, and 12 hours more reach the next day, whose first chest still pays
        // 300. Then 11 minutes are enough for the first rung's 100.
        using var game = Game.AtHome(level: 4, coins: 0, ThreeRungs);
        (int Minutes, int Coins)[] visits =
        [
            (0, 100), (9, 0), (2, 100), (19, 0), (2, 200), (31, 300), (31, 300),
            (-600, 0), (600 + (12 * 60), 300), (11, 100),
        ];
        foreach (var (minutes, coins) in visits)
        {
            game.Quit().Clock.UtcNow += TimeSpan.FromMinutes(minutes);
            var before = game.Restart().Settle().Coins;
            // The double tap shows that a chest pays once however fast it is pressed.
            game.DoubleTap(game.Find("ChestButton")).Frames();
            Assert.Equal((minutes, coins), (minutes, game.Coins - before));
        }

        Assert.Equal(1, game.Saved<DailyRewardSave>().CollectionsInOneDay);
    }

    [Fact]
    public void A_calendar_set_back_a_day_starts_each_wait_again_and_never_lengthens_it()
    {
        using var game = Game.AtHome(level: 4, coins: 0, ThreeRungs.WithoutOffers());
        game.DoubleTap(game.Find("ChestButton")).PressWhenReady("FreeCoinsButton").WatchAd().Frames();
        game.Quit().Clock.UtcNow -= TimeSpan.FromHours(26);
        game.Restart().Settle();

        var shown = new[] { "ChestTimer", "FreeCoinsTimer" }.Select(name => TimeSpan.Parse(
            game.Find(name).Find<Label>()!.Text, CultureInfo.InvariantCulture)).ToArray();
        // If the saved times were trusted as they stand, the timers would show over 26 hours. They
        // show the full 10 and 5 minutes instead.
        Assert.InRange(shown[0], TimeSpan.FromMinutes(9), TimeSpan.FromMinutes(10));
        Assert.InRange(shown[1], TimeSpan.FromMinutes(4), TimeSpan.FromMinutes(5));

        var before = game.Skip(TimeSpan.FromMinutes(10)).Coins;
        game.DoubleTap(game.Find("ChestButton")).Frames();
        Assert.Equal(100, game.Coins - before);
        Assert.True(game.Restart().Settle().Shows("FreeCoinsButton"));
    }

    [Fact]
    public void The_badge_returns_when_the_wait_ends_and_nothing_is_offered_before_the_first_level_of_the_chest()
    {
        using (var game = Game.AtHome(level: 3, setup: ThreeRungs).Press("ChestButton"))
        {
            Assert.Null(game.Find("MainTab").Find("Alert"));
            Assert.NotNull(game.Skip(TimeSpan.FromMinutes(11)).Find("MainTab").Find("Alert"));
        }

        // UnlockLevel is 3, so level 2 is the last one without the chest.
        using var early = Game.AtHome(level: 2, setup: ThreeRungs);
        Assert.False(early.Shows("ChestButton") || early.Shows("FreeCoinsButton") || early.Shows("FreeCoinsTimer"));
        Assert.Null(early.Find("MainTab").Find("Alert"));
    }

    [Fact]
    public void A_watched_ad_pays_the_dearest_entry_and_is_offered_again_after_a_short_wait()
    {
        using var game = Game.AtHome(level: 99, coins: 0, new GameSetup().WithoutOffers().WithShippedPrices());
        Assert.Equal(0, game.PressWhenReady("FreeCoinsButton").SkipAd().Coins);

        game.PressWhenReady("FreeCoinsButton").WatchAd().Frames();
        Assert.Equal(2000, game.Coins);
        Assert.False(game.Restart().Settle().Shows("FreeCoinsButton"));

        game.SetCoins(0).Skip(TimeSpan.FromMinutes(5)).PressWhenReady("FreeCoinsButton").WatchAd();
        // The ad's 2000 coins, added to an empty purse, exactly cover the price of this level.
        Assert.Equal(0, game.OpenGoal().PayAndStart().Coins);
    }
}
