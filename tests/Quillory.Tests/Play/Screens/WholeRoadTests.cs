using Kestrune.Quillory.Meta;
using Kestrune.Quillory.Play;

namespace Quillory.Tests.Play;

/// <summary>A new player's first sitting, on the shipped configuration.</summary>
public sealed class WholeRoadTests
{
    /// <summary>Level 1: five pairs of one suit at 3 coins, and the red sevens at 2.</summary>
    private static readonly (int First, int Second, int Coins)[] FirstLevelPairs =
        [(2, 4, 3), (1, 0, 2), (4, 5, 3), (2, 3, 3), (1, 5, 3), (0, 3, 3)];

    [Fact]
    public void A_new_player_wins_pays_loses_restarts_quits_and_finds_it_all_again()
    {
        using var game = Game.Start().WaitForLevel();
        var coins = 1000;
        Assert.Equal((1, coins), (game.LevelNumber, game.Coins));
        foreach (var pair in FirstLevelPairs[..^1])
        {
            Assert.Equal(coins += pair.Coins, game.Match(pair.First, pair.Second).Settle().Coins);
        }

        // A draw pays nothing. The last pair brings the reward of 200, and the two cards left in the deck 5 each.
        Assert.Equal(1014, game.Draw().Coins);
        Assert.Equal(1014 + 3 + 200, game.Match(0, 3).Coins);
        Assert.Equal(1227, game.WaitFor<LevelCompleteWindow>().Settle().Coins);
        Assert.Superset(new HashSet<string> { "Level 1 won!", "17", "210", "227" }, game.Texts.ToHashSet());

        game.ReplaceLayout(2, new Preset("7h | 7d | 9s | Kd", Deck: "2c"));
        game.Press("NextLevelButton").WaitFor<LevelGoalWindow>().Wait(5);
        Assert.Equal((2, 1227, true), (game.LevelNumber, game.Coins, game.IsOpen<HomeWindow>()));
        Assert.Equal(1227 - 200, game.PayAndStart().Coins);
        Assert.Equal(1027 + 2, game.Lose().Coins);
        Assert.Equal(1029 - 200, game.Press("RestartButton").WaitUntilGone<LevelFailedWindow>().WaitForLevel().Coins);
        Assert.Equal("7h | 7d | 9s | Kd", game.Field);
        Assert.Equal(829, game.AskToQuit().Press("HomeButton").WaitFor<HomeWindow>().Settle().Coins);

        game.Restart().WaitFor<HomeWindow>().Settle();
        Assert.Superset(new HashSet<string> { "Level 2", "829" }, game.Texts.ToHashSet());
        Assert.False(game.Shows<LevelGoalWindow>());
    }
}
