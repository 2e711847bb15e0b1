/*
 * Follows missions through their life: drawn for the three slots, counting events, completed,
 * collected and replaced, with the progress kept across restarts. Row makes a mission, Offering
 * serves a set of them as the candidates to draw from, and Holding has the player hold them
 * already. Other tests use shipped missions with a preset progress. Results are read from the
 * game's missions, the saved rows, the coins and the analytics events.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Look;
using Kestrune.Quillory.Meta;
using Solvane.Economy;
using static Kestrune.Quillory.Meta.MissionLevel;

namespace Quillory.Tests.Meta;

public sealed class MissionTests
{
    private static readonly GameSetup Quiet = new GameSetup().WithoutOffers().WithoutInterstitials();

    /// <summary>
    /// The easy mission stands at 630 of 600 and is ready to collect, while the other two are still
    /// under way.
    /// </summary>
    private static readonly GameSetup EasyDone =
        Quiet.WithMissions(("easy_score_600", 630), ("medium_coins_2000", 0), ("hard_levels_10", 4));

    [Fact]
    public void Winning_the_level_before_the_unlock_draws_three_missions_that_do_not_count_it()
    {
        // Missions unlock at level 7, so winning level 6 draws them. The win itself must not
        // count, which the row of type Level would show.
        using var game = Game.AtLevel(Layouts.LastPair, number: 6, setup: Offering(
            Row("a", Easy, MissionType.Level), Row("b", Medium, MissionType.Stars), Row("c", Hard, MissionType.Score)));
        Assert.Empty(game.Missions);

        game.Win();
        Assert.Equal(
            [("a", 0, true), ("b", 0, true), ("c", 0, true)],
            game.Missions.Select(m => (m.Data.ID, m.Value, m.Enabled)));
        Assert.Equal(["a", "b", "c"], game.Saved<MissionsSaveData>().Missions.Select(row => row.ID));
        Assert.Equal(
            "MissionStarted last_level=6 mission_level=Hard mission_counter=3 mission_id=c",
            game.AnalyticsEvents("MissionStarted")[^1].ToString());
    }

    [Fact]
    public void Each_kind_counts_its_own_events_of_a_level_and_the_progress_outlasts_a_restart()
    {
        var options = Enum.GetValues<MissionAdditionalOptions>();
        var setup = Holding(
        [
            .. Enum.GetValues<MissionType>().Select(type => Row($"{type}", Easy, type)),
            .. options.Select(option => Row($"{option}", Easy) with { AdditionalOption = option }),
        ]);
        // The loop clears the first five pairs and Win the twos. The key and lock count for
        // KeyPair alone, so six pairs give Match=5.
        var layout = new Preset("Kh | Kh | 7h | 7d | 7s | 7d | Kc | Kd | key | lock | 2s | 2h") { Columns = 4 };
        using var game = Game.AtLevel(layout, coins: 0, setup: setup);
        // Taken as a base, because the coin mission may already have counted something before play
        // begins.
        var before = game.Missions.Single(m => m.Data.Type == MissionType.Coins).Value;
        for (var stack = 0; stack < 10; stack += 2)
        {
            game.Match(stack, stack + 1).Settle();
        }

        // Win adds the last pair's score, so it is added in advance to the score reached so far.
        var points = game.Score + Card.DefaultMatchScore;
        game.Get<BoosterUsed>().Dispatch(new(40, "Undo", 0));
        // The 30 coins are given and taken away again. The mission counts the gain but not the
        // loss, so the total below adds 30 to the final purse. The free undos count neither as
        // coins nor as used boosters.
        game.Give<FreeUndo>(5).Give<Coins>(30).SetCoins(game.Coins - 30).Win();
        var coins = before + game.Coins + 30;

        Assert.Equal(
            $"Score={points} Match=5 Level=1 Coins={coins} Boosters=1 Stars=3 "
            + "None=5 Two=1 Seven=2 King=2 IdealPair=1 CoolPair=1 DefaultPair=3 KeyPair=1",
            string.Join(' ', game.Restart().Missions.Where(m => m.Value > 0).Select(m => $"{m.Data.ID}={m.Value}")));
    }

    [Fact]
    public void A_mission_completes_once_and_keeps_the_value_that_passed_its_target()
    {
        using var game = Game.AtHome(setup: Quiet.WithMissions(("easy_score_600", 580)));
        game.ReplaceLayout(Game.OrdinaryLevel, new Preset("7h | 7h | Ks | Ks | 9c | 9c"));
        game.OpenGoal().PayAndStart();
        // The two matches add 50, taking 580 past 600 to 630. The third pair stays, so the level
        // doesn't end.
        game.Match(0, 1).Settle().Match(2, 3).Settle();

        Assert.Equal(630, game.Mission(Easy).Value);
        Assert.Equal(
            "MissionCompleted last_level=40 mission_level=Easy mission_counter=1 mission_id=easy_score_600",
            Assert.Single(game.AnalyticsEvents("MissionCompleted")).ToString());
    }

    [Fact]
    public void Below_the_unlock_level_only_check_ins_count()
    {
        using var game = Game.AtHome(3, setup: Quiet.WithMissions(("easy_coins_600", 0), ("medium_check_in_2", 0)));
        Assert.False(game.Shows("MissionsButton") || game.Shows("CollectMissionEasy"));
        Assert.Contains("will be available at level 7", game.Texts);

        // Level 3 is below the unlock, so the coins leave their mission at 0 while the check-in
        // moves its own to 1.
        game.Give<Coins>(50).GoTo(HomePanel.CheckIn).Press("CheckInButton");
        Assert.Equal([0, 1], game.Missions.Select(mission => mission.Value));
    }

    [Fact]
    public void Collecting_pays_what_was_promised_once_and_brings_the_next_mission()
    {
        using var game = Game.AtHome(coins: 1000, setup: EasyDone).GoTo(HomePanel.Missions);
        // Holds the finished mission itself, because the slot will soon contain its successor.
        var (done, earned) = (game.Mission(Easy), game.Mission(Medium).Value);
        Assert.Equal((true, false), (game.CanPress("CollectMissionEasy"), game.CanPress("CollectMissionHard")));
        Assert.NotNull(game.Find("MissionsTab").Find("Alert"));

        game.DoubleTap(game.Find("CollectMissionEasy")).Wait(0.5f);
        // The coins are paid only when the effect has run, so half a second after the tap the
        // purse is unchanged.
        Assert.Equal(1000, game.Coins);
        var effect = game.Wait(0.6f).Find<CardMatchScoreEffect>();
        Assert.Equal("75", effect.Score);
        Assert.True(effect.Node.Position.Y > game.Find("MissionMedium").WorldRect.Max.Y);
        // Completing the same mission again must not pay a second time.
        game.Get<IMissionsProvider>().CompleteMission(done);
        game.Wait(1.1f);

        // The reward is itself a gain of coins, so it also moves the medium coin mission on by 75.
        Assert.Equal((1075, earned + 75), (game.Coins, game.Mission(Medium).Value));
        Assert.True(game.CanReach(game.Find("CollectMissionEasy")));
        Assert.Null(game.Find("MissionsTab").Find("Alert"));
        Assert.Equal(
            "MissionCollected last_level=40 mission_level=Easy mission_counter=1 mission_id=easy_score_600 "
            + $"reward_type=Coins reward_amount={done.Data.RewardData.Amount}",
            Assert.Single(game.AnalyticsEvents("MissionCollected")).ToString());
        var (next, saved) = (game.Mission(Easy).Data.ID, game.Restart().Saved<MissionsSaveData>());
        // The new mission goes to the end of the saved rows, and the counter moves from 3 to 4.
        Assert.Equal(["medium_coins_2000", "hard_levels_10", next], saved.Missions.Select(row => row.ID));
        Assert.Equal((1075, 4, 0), (game.Coins, saved.MissionCounter, game.Mission(Easy).Value));
    }

    [Fact]
    public void A_draw_skips_rows_of_later_levels_and_one_row_for_each_held_type()
    {
        // The hard slot starts with four rows. "too early" falls out because its minimum has to
        // lie below the current level, not equal it. The held Coins and Score missions then remove
        // one row each, "first coins" and "score", which leaves "second coins".
        using var game = Game.AtHome(setup: Offering(
            Row("easy", Easy, MissionType.Coins),
            Row("medium", Medium, MissionType.Score),
            Row("first coins", Hard, MissionType.Coins),
            Row("score", Hard, MissionType.Score),
            Row("too early", Hard) with { MinLevelRequired = Game.OrdinaryLevel },
            Row("second coins", Hard, MissionType.Coins)).WithMissions(("withdrawn", 3)).Debugging());
        Assert.Equal(
            ["withdrawn", "easy", "medium", "second coins"],
            game.Saved<MissionsSaveData>().Missions.Select(r => r.ID));

        var coins = game.Coins;
        game.PressDebug("Reroll");
        // The three drawn missions pay 10 each. "withdrawn" has no row any more and adds nothing.
        Assert.Equal(coins + 30, game.Coins);
    }

    [Fact]
    public void A_slot_without_a_candidate_stays_empty_until_a_level_offers_one()
    {
        // A minimum of 10 isn't met at level 10, so the easy slot stays empty. The medium mission
        // is kept although its row asks for 99, since the minimum matters only in a draw.
        using var game = Game.AtHome(10, setup: Offering(
            Row("easy", Easy) with { MinLevelRequired = 10 },
            Row("medium", Medium) with { MinLevelRequired = 99 },
            Row("hard", Hard, MissionType.Level)).WithMissions(("medium", 9999)));
        Assert.True(game.Log.Contains("No Easy mission", LogLevel.Warning));
        Assert.True(game.Press("MissionsButton").Shows("MissionsSummary"));

        game.GoTo(HomePanel.Missions).CollectMission(Medium);
        Assert.Equal(["hard"], game.Saved<MissionsSaveData>().Missions.Select(row => row.ID));
        Assert.False(game.Shows("MissionMedium"));

        // Winning level 10 counts for the hard mission and opens the easy row, which starts at 0
        // without counting that win.
        game.ReplaceLayout(10, Layouts.LastPair).GoTo(HomePanel.Main).OpenGoal().PayAndStart().Win().Restart();
        Assert.Equal([("hard", 1), ("easy", 0)], game.Missions.Select(mission => (mission.Data.ID, mission.Value)));
    }

    [Fact]
    public void A_served_mission_of_an_unknown_currency_gives_way_to_the_built_in_ones()
    {
        var odd = Row("odd", Easy) with { RewardData = new() { CurrencyName = "Rubies", Amount = 10 } };
        using var game = Game.AtHome(setup: Offering(odd) with { ExpectedErrors = ["No such currency"] });
        // The served medium and hard lists are empty, so three filled slots mean that the whole
        // served set was dropped, not just the odd row.
        Assert.Equal([Easy, Medium, Hard], game.Missions.Select(mission => mission.Data.Level));
        Assert.DoesNotContain("odd", game.Missions.Select(mission => mission.Data.ID));
    }

    [Fact]
    public void The_pop_up_shows_the_current_missions_until_the_next_touch()
    {
        using var game = Game.AtHome(setup: EasyDone);
        var popUp = game.Find<MissionsPopUp>();
        game.Press("MissionsButton").Wait(0.5f).Give<Coins>(40);
        Assert.Equal(
            (true, "630/600", "40/2000"),
            (popUp.ShowMissions, popUp.EasyMissionVM.Progress, popUp.MediumMissionVM.Progress));

        // The touch lands on the button that opened the pop-up. It must only close it, so the
        // button stays blocked for a moment instead of opening it again.
        game.TapAt(game.Find("MissionsButton").WorldRect.Center);
        Assert.Equal((false, false), (game.Shows("MissionsSummary"), game.CanPress("MissionsButton")));
        Assert.True(game.Wait(0.15f).CanPress("MissionsButton"));

        game.GoTo(HomePanel.Missions).CollectMission(Easy);
        // The pop-up has to take over the new mission object, not keep the collected one.
        Assert.Same(game.Mission(Easy), popUp.EasyMissionVM.Mission);
    }

    [Fact]
    public void The_notices_name_their_goal_and_close_themselves()
    {
        using var game = Game.AtHome(setup: EasyDone);
        game.Open<MissionCompletedPopUp>(new MissionCompletedPopUpOptions { Mission = game.Mission(Easy) });
        game.Open<AchievementCompletedWindow>(
            new AchievementCompletedWindowOptions { Achievement = game.Achievement("no_ads") });

        Assert.Equal("Score 630/600", game.Find<MissionCompletedPopUp>().Title);
        Assert.Equal("Patron of Letters", game.Find<AchievementCompletedWindow>().Title);
        Assert.False(game.Wait(3).Shows<MissionCompletedPopUp>() || game.Shows<AchievementCompletedWindow>());
    }

    [Fact]
    public void An_option_adapter_starts_a_short_list_over_and_fails_on_an_empty_one()
    {
        // IdealPair lies beyond the three texts, and counting round again ends on the third.
        Assert.Equal("c", Adapter("a", "b", "c").Convert(MissionAdditionalOptions.IdealPair));
        Assert.ThrowsAny<SystemException>(() => Adapter().Convert(MissionAdditionalOptions.None));

        static MissionAdditionalOptionsTextAdapter Adapter(params string[] texts) => new(new(texts));
    }

    /// <summary>
    /// The target of 9999 is out of reach, so a mission made here doesn't complete unless its
    /// progress is preset.
    /// </summary>
    private static MissionConfigData Row(string id, MissionLevel slot, MissionType type = MissionType.Match) => new()
    {
        ID = id,
        Level = slot,
        Type = type,
        Value = 9999,
        Description = "goalMatch",
        RewardData = new() { CurrencyName = nameof(Coins), Amount = 10 },
    };

    /// <summary>
    /// All rows go into the easy list whatever their slot, as the slot is read from the row's
    /// Level. The empty lists keep the built-in missions out.
    /// </summary>
    private static GameSetup Offering(params MissionConfigData[] rows) =>
        Quiet.WithConfig("mission_easy", rows).WithConfig("mission_medium", "[]").WithConfig("mission_hard", "[]");

    /// <summary>
    /// Unlocking at level 1 lets missions count at once, and holding the rows directly gets round
    /// the limit of one per slot.
    /// </summary>
    private static GameSetup Holding(MissionConfigData[] rows) =>
        Offering(rows).WithConfig("missions_general", new MissionsGeneralConfig { UnlockLevel = 1 })
            .WithMissions([.. rows.Select(row => (row.ID, 0))]);
}
