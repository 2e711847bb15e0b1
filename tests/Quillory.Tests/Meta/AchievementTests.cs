/*
 * Checks how levels, boosters, coins, check-ins and ad removal feed the achievement counters, and
 * how a reached goal is collected. Tests seed counters with WithAchievements, act through the
 * game's screens or services and read the results by id. Several restart the game before reading,
 * so that the numbers are those that were saved and not just held in memory.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Meta;
using Solvane.Economy;
using Solvane.Monetization;

namespace Quillory.Tests.Meta;

public sealed class AchievementTests
{
    /// <summary>
    /// All tests here start from this one instance, so it must not be changed in place; each adds
    /// its own seeds on top.
    /// </summary>
    private static readonly GameSetup Quiet = new GameSetup().WithoutOffers().WithoutInterstitials();

    [Fact]
    public void A_won_level_counts_its_pairs_by_kind_and_breaks_the_losing_streak()
    {
        // The pairs are kings of one suit, sevens of one colour, twos and threes of mixed colour,
        // and a key with its lock. That makes five pairs, of which the key and lock count towards
        // no colour kind.
        var layout = new Preset("Kh | Kh | 7h | 7d | 2s | 2d | 3c | 3h | key | lock") { Columns = 4 };
        using var game = Game.AtLevel(
            layout, setup: Quiet.WithAchievements(("fails_5", 2), ("fail_streak_3", 2), ("boosters_at_once_4", 3)));
        game.Win().Restart();

        Assert.Equal([5, 1, 1, 2], Values(game, "pairs_50", "suit_100", "color_200", "mixed_400"));
        Assert.Equal([1, 1], Values(game, "levels_5", "streak_8"));
        // A win leaves the total of lost levels at 2 but resets the losing streak from 2 and the
        // boosters used at once from 3.
        Assert.Equal([2, 0, 0], Values(game, "fails_5", "fail_streak_3", "boosters_at_once_4"));
    }

    [Fact]
    public void A_lost_level_takes_back_a_winning_streak_that_was_not_collected()
    {
        using var game = Game.AtLevel(
            Layouts.DeadEnd, setup: Quiet.WithAchievements(("levels_25", 8), ("streak_8", 8)));
        game.Lose().Press("HomeButton").WaitFor<HomeWindow>().Settle();

        // The seeded streak of 8 falls to 0 and its collect button goes, while the seeded 8 won
        // levels stay.
        Assert.Equal([8, 0, 1, 1], Values(game, "levels_25", "streak_8", "fails_5", "fail_streak_3"));
        Assert.False(game.Shows("CollectAchievementButton"));
    }

    [Fact]
    public void Boosters_coins_and_removed_ads_count_where_they_belong()
    {
        using var game = Game.AtHome(setup: Quiet.WithCoins(500));
        foreach (var name in "Joker Joker Undo RollRest AddCards".Split(' '))
        {
            game.Get<BoosterUsed>().Dispatch(new(40, name, 0));
        }

        // Going from 500 to 350 coins counts as 150 spent and the gift as 25 earned. Free undos
        // are neither coins nor used boosters, so undo_20 stays at 1.
        game.SetCoins(350).Give<Coins>(25).Give<FreeUndo>(3).Get<IAdDisabler>().RemoveAds();
        // The second removal must not complete no_ads again.
        game.Get<IAdDisabler>().RemoveAds();

        Assert.Equal(
            ["boosters_at_once_4", "no_ads"],
            game.AnalyticsEvents("AchievementCompleted").Select(e => e["achievement_id"]));
        game.Restart();
        Assert.Equal([5, 2, 1, 1, 0], Values(game, "boosters_10", "joker_10", "undo_20", "add_cards_10", "wind_10"));
        Assert.Equal([150, 25, 1], Values(game, "spend_3000", "earn_2500", "no_ads"));
    }

    [Fact]
    public void Check_ins_over_several_days_keep_the_longest_streak_while_a_mission_counts_them_all()
    {
        using var game = Game.AtHome(setup: Quiet.WithMissions(("hard_check_in_4", 0)));
        // The first three check-ins build a streak of 3 and the gap of 72 hours breaks it. The
        // achievement keeps 3, while the mission counts all 4.
        foreach (var hours in (int[])[0, 25, 25, 72])
        {
            game.Quit().Clock.Advance(TimeSpan.FromHours(hours));
            game.Restart().WaitFor<HomeWindow>().Settle().GoTo(HomePanel.CheckIn).Press("CheckInButton").Settle();
        }

        game.Restart();
        Assert.Equal((3, 4), (game.Achievement("check_in_7").CurrentValue, game.Mission(MissionLevel.Hard).Value));
    }

    [Fact]
    public void Collecting_pays_once_and_moves_the_cell_to_the_end_only_on_the_next_visit()
    {
        // The seed of 6 lies above the goal of 5, and "withdrawn" is an id no achievement has; its
        // saved value must outlive the session.
        using var game = Game.AtHome(setup: Quiet.WithCoins(0).WithAchievements(("levels_5", 6), ("withdrawn", 2)))
            .GoTo(HomePanel.Achievements);
        var cell = Cells(game)[0];
        Assert.Equal(("Apprentice", "6/5", "+100"), (cell.Title, cell.ProgressString, cell.Reward));
        Assert.NotNull(game.Find("AchievementsTab").Find("Alert"));

        game.DoubleTap(game.Find("CollectAchievementButton"));
        // After a double tap this is a third attempt, yet only 100 coins are paid. The cell also
        // keeps its place until the restart below.
        cell.CollectReward();
        Assert.Equal((100, true, cell), (game.Settle().Coins, cell.HasCollected, Cells(game)[0]));
        // The reward itself counts as earned coins and so moves another achievement on.
        Assert.Contains("100/2500", game.Texts);
        Assert.Null(game.Find("AchievementsTab").Find("Alert"));
        Assert.Equal(
            "AchievementCollected last_level=40 achievement_id=levels_5 reward=100",
            Assert.Single(game.AnalyticsEvents("AchievementCollected")).ToString());

        game.Restart().WaitFor<HomeWindow>();
        Assert.Equal((100, "Apprentice", false), (game.Coins, Cells(game)[^1].Title, Cells(game)[^1].CanCollect));
        Assert.Contains(
            new() { ID = "withdrawn", SavedValue = 2 }, game.Saved<AchievementsSaveData>().AchievementSaves!);
    }

    [Fact]
    public void A_served_configuration_that_lacks_a_list_gives_way_to_the_built_in_one()
    {
        // The served text has one list, and an empty one at that. The whole configuration is
        // refused with an error, and the built-in goal of 50 applies.
        var setup = Quiet.WithConfig("achievements", """{ "MatchCardsAchievements": [] }""");
        using var game = Game.AtHome(setup: setup with { ExpectedErrors = ["achievements"] });
        Assert.Equal(50, game.Achievement("pairs_50").TargetValue);
    }

    private static IEnumerable<int> Values(Game game, params string[] ids) =>
        ids.Select(id => game.Achievement(id).CurrentValue);

    private static IReadOnlyList<AchievementView> Cells(Game game) => game.Find<AchievementsCollectionView>().Views;
}
