/*
 * Checks the shipped content of missions, daily bonuses, the chest and achievements, rather than
 * the code that runs them. Each test starts a plain game, takes the loaded configuration from it
 * and tests rules that the tables have to keep together, such as rewards against unlock levels or
 * texts against languages. A failure here usually means that an edited table row breaks such a
 * rule.
 */
using System.Text.RegularExpressions;
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Meta;
using Solvane.Economy;
using Solvane.Localization;

namespace Quillory.Tests.Meta;

public sealed class GoalContentTests
{
    [Fact]
    public void Every_slot_can_always_be_filled_with_a_mission_whose_boosters_the_player_has_met()
    {
        using var game = Game.Start();
        var config = game.Get<MissionsConfig>();
        var (missions, unlock) = (config.Missions, config.MissionsGeneralConfig.UnlockLevel);
        var first = game.Get<FeatureAppearanceConfigProvider>().AppearanceTimeConfig;

        Assert.Distinct(missions.Select(mission => mission.ID));
        Assert.InRange(missions.Length, 30, int.MaxValue);
        // Sorting the distinct types and comparing them with the whole enum demands that every
        // type is used and that no undefined value slips in.
        Assert.Equal(Enum.GetValues<MissionType>(), missions.Select(mission => mission.Type).Distinct().Order());

        // The missions of the two other slots can each take one candidate away.
        Assert.All(Enum.GetValues<MissionLevel>(), slot =>
            Assert.True(missions.Count(m => m.Level == slot && m.MinLevelRequired < unlock - 1) > 2));
        // A mission can be drawn from the level after MinLevelRequired, but not before the unlock,
        // so its reward must be known by the later of the two. With a minimum of 10 and an unlock
        // at 7, the booster may appear at level 11 at the latest. An unlisted currency becomes
        // int.MaxValue and fails.
        Assert.All(missions, mission => Assert.InRange(
            mission.RewardData.CurrencyName switch
            {
                nameof(Coins) or nameof(FreeLevel) => 0,
                nameof(FreeUndo) => first.UndoAppearanceLevel,
                nameof(FreeAddCards) => first.AddCardsAppearanceLevel,
                nameof(FreeWind) => first.WindAppearanceLevel,
                nameof(FreeJoker) => first.JokerAppearanceLevel,
                nameof(FreeRollRest) => first.RollRestAppearanceLevel,
                _ => int.MaxValue,
            },
            0,
            Math.Max(mission.MinLevelRequired + 1, unlock)));
    }

    [Fact]
    public void Every_timed_reward_is_shipped_whole_and_waits_less_than_a_day()
    {
        using var game = Game.Start();
        var cards = game.Get<DailyBonusesSetupProvider>().BonusesConfig.Bonuses;
        Assert.Equal(Enum.GetValues<BonusType>(), cards.Select(card => card.BonusType).Distinct().Order());
        Assert.All(cards, card => Assert.True(card is { Amount: > 0, Probability: > 0 }));

        // A new player meets the chest, ready, on the first visit home.
        var (chest, second) = (game.Get<DailyRewardConfig>().Data, TimeSpan.FromSeconds(1));
        Assert.Equal(2, chest.UnlockLevel);
        var cooldown = TimeSpan.FromMinutes(chest.DailyRewardMinutesCooldown);
        TimeSpan[] waits = [.. chest.DailyRewards.Select(rung => rung.TimeToCollect), cooldown];
        // Both ends matter: a wait of zero would be no wait, and one of a full day or more would
        // outlast the day whose ladder it belongs to.
        Assert.All(waits, wait => Assert.InRange(wait, second, TimeSpan.FromDays(1) - second));
        Assert.All(chest.DailyRewards, rung => Assert.True(rung.RewardAmount > 0));
    }

    [Fact]
    public void Every_trigger_has_achievements_and_every_goal_reads_in_every_language()
    {
        using var game = Game.Start();
        var achievements = game.Get<IAchievements>().GetAllAchievements().ToList();
        Assert.Distinct(achievements.Select(achievement => achievement.ID));
        Assert.InRange(achievements.Count, 25, int.MaxValue);
        // There is no sorting here, so the achievements must also introduce their triggers in the
        // order of the enum.
        Assert.Equal(Enum.GetValues<AchievementTriggerType>(), achievements.Select(a => a.Trigger).Distinct());

        // Titles and mission kinds carry no number, so they are paired with a target of 0.
        List<(string Key, int Target)> texts =
        [
            .. game.Get<MissionsConfig>().Missions
                .SelectMany(m => new[] { (m.Description, m.Value), ($"missionKind{m.Type}", 0) }),
            .. achievements.SelectMany(a => new[] { (a.Description, a.TargetValue), (a.Title, 0) }),
        ];
        foreach (var language in L10n.GetSupportedLanguages())
        {
            // The language is shared static state, so it has to be switched before any text is
            // looked up.
            L10n.SwitchLanguageTo(language);
            // A text fails if it still holds plural or placeholder marks, or if the lookup gives
            // back the bare key.
            Assert.All(texts, text =>
                Assert.DoesNotMatch($@"[\[\]|{{}}]|^{text.Key}$", L10n.Localize(text.Key, text.Target)));

            // The plural rule is Slavic: elsewhere it would give 21 the form of 1.
            Assert.All(texts.Where(text => language != Language.Russian && Regex.IsMatch(L10n.Localize(text.Key), @"\[\d\|")),
                text => Assert.InRange(text.Target, 0, 20));
        }
    }
}
