/*
 * Shoots the missions and achievements at each stage: locked, under way, ready to collect,
 * collected and empty. Progress is written into the setup before the game starts, so no level is
 * played to earn it. The notices of completion are opened directly for the same reason. Most
 * entries start through the private AtHome, which keeps offers away.
 */
using Kestrune.Quillory.Meta;

namespace Quillory.Playtest.Gallery;

internal static class MissionsGallery
{
    [Gallery]
    internal static void Locked(Studio studio)
    {
        using var game = Game.AtHome(3, setup: studio.Setup);
        studio.Shoot(game.GoTo(HomePanel.Missions), "missions-locked");
        studio.Shoot(game.GoTo(HomePanel.Achievements), "achievements-new");
    }

    [Gallery]
    internal static void InProgress(Studio studio)
    {
        using var game = AtHome(
            studio.Setup.WithMissions(("easy_color_8", 3), ("medium_queens_7", 5), ("hard_keys_5", 1)));
        studio.Shoot(game.Press("MissionsButton").Settle(), "missions-pop-up");
        studio.Shoot(game.GoTo(HomePanel.Missions), "missions-in-progress");
    }

    [Gallery]
    internal static void Ready(Studio studio)
    {
        // The ids carry the targets: 630 of 600 and 10 of 10 are complete, while 2 of 5 is not, so
        // one picture shows both kinds.
        using var game = AtHome(
            studio.Setup.WithMissions(("easy_score_600", 630), ("medium_boosters_5", 2), ("hard_levels_10", 10)));
        studio.Shoot(game.GoTo(HomePanel.Missions), "missions-ready");
        studio.Shoot(game.Press("CollectMissionEasy").Wait(1.3f), "missions-collected");
        // The extra second lets the collecting finish before the notice opens over it.
        game.Wait(1).Open<MissionCompletedPopUp>(
            new MissionCompletedPopUpOptions { Mission = game.Mission(MissionLevel.Hard) });
        studio.Shoot(game.Wait(0.5f), "missions-completed-notice");
    }

    [Gallery]
    internal static void EmptySlot(Studio studio)
    {
        // An empty list of medium missions in the config leaves nothing to fill that slot with.
        using var game = AtHome(studio.Setup.WithConfig("mission_medium", "[]"));
        studio.Shoot(game.Press("MissionsButton").Settle(), "missions-pop-up-empty");
        studio.Shoot(game.GoTo(HomePanel.Missions), "missions-empty");
    }

    [Gallery]
    internal static void Achievements(Studio studio)
    {
        // Achievements of one family share their count, so that the steps agree: 380 pairs
        // complete the step of 50 but not those of 500 and 2500.
        using var game = AtHome(studio.Setup.WithAchievements(
            ("pairs_50", 380), ("pairs_500", 380), ("pairs_2500", 380), ("suit_100", 92), ("suit_600", 92),
            ("levels_25", 39), ("streak_8", 8), ("fails_5", 3), ("earn_20000", 12400), ("joker_10", 4)));
        studio.Shoot(game.GoTo(HomePanel.Achievements), "achievements-ready");
        // Needs an achievement that is ready: 39 levels are past the 25 of this one.
        game.Tap(game.Find("Achievement_levels_25").Find("CollectAchievementButton")!);
        studio.Shoot(game.Wait(0.3f), "achievements-collected");
        var list = game.Find<AchievementsCollectionView>().Node.Find<ScrollList>()!;
        list.ScrollTo(game.Find("Achievement_fails_30"));
        studio.Shoot(game.Settle(), "achievements-middle");
        // Goes to the end by offset, so it holds however many achievements there are.
        list.Offset = list.MaxOffset;
        studio.Shoot(game.Settle(), "achievements-end");
        // Returns to the main panel first, so the notice is not shot over the scrolled list.
        game.GoTo(HomePanel.Main).Open<AchievementCompletedWindow>(
            new AchievementCompletedWindowOptions { Achievement = game.Achievement("no_ads") });
        studio.Shoot(game.Wait(0.5f), "achievements-completed-notice");
    }

    private static Game AtHome(GameSetup setup) => Game.AtHome(setup: setup.WithoutOffers());
}
