/*
 * Checks the daily check-in: when a gift is due, when the streak breaks, what it pays and what
 * happens to bad served lists. Most of the tests check in, move the clock with Return while the
 * game is closed and read the week through Page. Hours passed to Return add up, since each call
 * moves on from the clock's last time.
 */
using Kestrune.Quillory.Meta;
using Solvane.Economy;

namespace Quillory.Tests.Meta;

public sealed class CheckInTests
{
    /// <summary>
    /// With three rewards the list wraps round within a week: day index 6 pays entry 0, since 6 mod
    /// 3 is 0.
    /// </summary>
    private static readonly GameSetup ThreeRewards = new GameSetup().WithConfig("monthly_bonus", new
    {
        Rewards = new MonthlyRewardData[] { new(10, "Coins"), new(2, "FreeUndo"), new(30, "Coins") },
    });

    [Fact]
    public void A_streak_is_kept_within_two_days_and_broken_after_them()
    {
        using var game = Game.AtHome(level: 4, coins: 0, ThreeRewards).GoTo(HomePanel.CheckIn);
        Assert.DoesNotContain("Streak ends in", game.Texts);
        // A double tap and a direct call make three attempts, of which one may pay.
        game.DoubleTap(game.Find("CheckInButton")).Find<MonthlyBonusView>().CollectReward();
        game.Wait(1);
        Assert.Equal((10, 1, "x------"), (game.Coins, SavedDay(game), Page(game)));
        Assert.Contains("Next gift in", game.Texts);

        Assert.False(Return(game, hours: 23.9).CanPress("CheckInButton"));
        Assert.Null(game.Find("CheckInTab").Find("Alert"));

        // These 24 hours follow the 23.9 above, so 47.9 have passed since the check-in, just short
        // of the two days that break the streak.
        Assert.Equal("x!-----", Page(Return(game, hours: 24)));
        Assert.Contains("Streak ends in", game.Texts);
        Assert.NotNull(game.Find("CheckInTab").Find("Alert"));
        game.Press("CheckInButton").Frames();
        Assert.Equal((2, 2), (game.Balance<FreeUndo>(), SavedDay(game)));

        // Now 48.1 hours have passed, so the page starts over and the first reward is paid again:
        // 10 and 10 make 20.
        Assert.Equal("!------", Page(Return(game, hours: 48.1)));
        Assert.Equal(20, game.Press("CheckInButton").Coins);
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_keeps_the_streak_and_shows_no_false_countdown()
    {
        using var game = Game.AtHome(level: 4, coins: 0, ThreeRewards).GoTo(HomePanel.CheckIn).Press("CheckInButton");

        Assert.False(Return(game, hours: -72).CanPress("CheckInButton"));
        Assert.DoesNotContain("Next gift in", game.Texts);
        // Going back 72 hours and on by 97 leaves 25 since the check-in, so the streak holds and
        // the second gift is due.
        Assert.Equal("x!-----", Page(Return(game, hours: 72 + 25)));
    }

    [Fact]
    public void The_rewards_repeat_and_a_full_week_stays_until_the_next_visit()
    {
        // Index 6 with a check-in 25 hours ago stands for six days collected and the seventh due
        // for an hour.
        var streak = new MonthlyBonusSaveData
        {
            CurrentDayIndex = 6,
            LastTimeCollectReward = ThreeRewards.UtcNow.AddHours(-25),
        };
        using var game = Game.AtHome(level: 4, coins: 0, ThreeRewards.WithSaved(streak)).GoTo(HomePanel.CheckIn);
        List<int> announced = [];
        game.Get<IMonthlyBonus>().OnCollected.AddListener(announced.Add);

        // An hour since the gift became due, shown without a sign, and the streak's last 23 hours.
        var view = game.Find<MonthlyBonusView>();
        Assert.Equal(("01:00", "22:59"), (view.TimeToNextReward[..5], view.TimeLeft[..5]));
        game.Press("CheckInButton");
        // The page stays full after the seventh gift; only the next visit turns it over, to day 8.
        Assert.Equal((10, "xxxxxxx", 6), (game.Coins, Page(game), announced.Single()));
        Assert.Equal("!------", Page(Return(game, hours: 25)));
        Assert.Contains("Day 8", game.Texts);
    }

    [Theory]
    [InlineData("MissionsTab", 1, 0)]
    [InlineData("AchievementsTab", 0, 2499)]
    public void A_goal_that_a_check_in_completes_gets_its_badge_at_once(string tab, int checkIns, int coinsEarned)
    {
        // Each case seeds one goal a single step short: one check-in of two, or 2499 coins of
        // 2500, which the gift of 10 completes.
        var setup = ThreeRewards.WithoutOffers()
            .WithMissions(("medium_check_in_2", checkIns)).WithAchievements(("earn_2500", coinsEarned));
        using var game = Game.AtHome(setup: setup.WithCoins(0)).GoTo(HomePanel.CheckIn);
        Assert.Null(game.Find(tab).Find("Alert"));

        Assert.NotNull(game.Press("CheckInButton").Find(tab).Find("Alert"));
    }

    [Theory]
    [InlineData("monthly_bonus", """{ "Rewards": [] }""", "at least one")]
    [InlineData("monthly_bonus", """{ "Rewards": [ { "RewardAmount": 5, "RewardType": "Rubies" } ] }""", "currency")]
    [InlineData("daily_rewards", """{ "dailyRewards": [], "UnlockLevel": 2 }""", "at least one")]
    public void A_served_list_without_rewards_gives_way_to_the_built_in_one(string key, string json, string error)
    {
        var setup = new GameSetup { ExpectedErrors = [error] }.WithConfig(key, json);
        using var game = Game.AtHome(level: 4, coins: 0, setup);
        var fromChest = game.Press("ChestButton").Coins;

        // The chest must pay something and the check-in must raise the total further, so both
        // lists work whichever one was refused.
        Assert.InRange(fromChest, 1, game.GoTo(HomePanel.CheckIn).Press("CheckInButton").Coins - 1);
    }

    [Fact]
    public void Every_shipped_day_pays_a_known_currency()
    {
        using var game = Game.Start();
        var days = game.Get<MonthlyBonusConfig>().Data.Rewards;
        // A day counts only if its reward converts to a positive amount.
        Assert.Equal(28, days.Count(day => day.ToMoney().Amount > 0));
    }

    private static Game Return(Game game, double hours)
    {
        // The clock moves after quitting, so the game meets the new time only when it starts
        // again.
        game.Frames().Quit().Clock.UtcNow += TimeSpan.FromHours(hours);
        return game.Restart().GoTo(HomePanel.CheckIn);
    }

    private static int SavedDay(Game game) => game.Saved<MonthlyBonusSaveData>().CurrentDayIndex;

    /// <summary>
    /// Each day is one sign: x for collected, an exclamation mark for ready to collect, a dash for
    /// neither. "x!-----" is a week with its second gift due.
    /// </summary>
    private static string Page(Game game) => string.Concat(
        game.Find<MonthlyBonusView>().Views.Select(day => day.Collected ? 'x' : day.CanCollect ? '!' : '-'));
}
