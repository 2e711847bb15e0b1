/*
 * Tries configurations that are valid JSON but leave the game without a level it needs. One test
 * relaunches a saved game with such a value and then with the good one; the other wins a level
 * whose successor cannot be built. Both check that the level number and the coins come through.
 */
using Kestrune.Quillory.Play;

namespace Quillory.Tests.Configs;

/// <summary>Served values that parse, but leave no level to build.</summary>
public sealed class UnbuildableLevelTests
{
    [Theory]
    [InlineData("levels_order", """{ "MainLevelsOrder": ["Nowhere"] }""")]
    [InlineData("level_campaign", """[{ "LevelId": "L0001", "AreaId": "Area_3x2" }]""")]
    public void The_start_is_refused_and_the_save_waits_untouched_for_a_better_value(string key, string value)
    {
        using var game = Game.AtHome(level: 40, coins: 777);
        // Quitting comes before the bytes are read, so they include what the game saves on its way
        // out.
        var (sound, save) = (game.Setup, game.Quit().Save.Bytes);
        game.Log.ExpectError("Critical error occured during save applying");
        game.Log.ExpectError("GetLevelByNumber");
        game.Log.ExpectError("Could not insert into");

        game.Setup = sound.WithConfig(key, value);
        game.Relaunch().WaitUntil(() => game.Texts.Contains("Quillory could not start")).Wait(1).Quit();
        // Comparing bytes catches a refused start that rewrites the save, even with small changes.
        Assert.Equal(save, game.Save.Bytes);

        game.Setup = sound;
        Assert.Equal((40, 777), (game.Restart().LevelNumber, game.Coins));
    }

    [Fact]
    public void A_win_before_a_level_that_cannot_be_built_is_paid_and_leads_home()
    {
        // Level 1 can be built and level 2 cannot. From a balance of zero, the coins after the win
        // are the reward itself.
        using var game = Game.AtLevel(Layouts.LastPair, coins: 0, number: 1, new GameSetup()
            .WithConfig("levels_order", """{ "TutorialLevelsOrder": ["L0001"], "MainLevelsOrder": ["Nowhere"] }"""));
        game.Log.ExpectError("related level configuration wasn't found");

        var coins = game.Win().Press("NextLevelButton").WaitFor<LevelGoalWindow>().Coins;

        Assert.InRange(coins, 200, 1000);
        // The payment outlives the restart, though the level number stays at 1.
        Assert.Equal((1, coins), (game.Restart().LevelNumber, game.Coins));
    }
}
