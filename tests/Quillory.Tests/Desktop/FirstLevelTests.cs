/*
 * Wins level one in the real window by clicking pairs of stacks, then reads the save file to see
 * that level two and the finished tutorial were stored. The click positions come from an
 * in-process game at the same level, as the real one cannot be asked for them.
 */
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Tutorials;

namespace Quillory.Tests.Desktop;

[Trait("Category", "RealWindow")]
public sealed class FirstLevelTests
{
    /// <summary>The first two are those that the tutorial's hand points at.</summary>
    private static readonly (int First, int Second)[] Pairs = [(2, 4), (1, 0), (2, 3), (4, 5), (0, 3), (1, 5)];

    [Fact]
    public void Level_one_is_won_with_the_mouse_and_the_save_on_disk_is_at_level_two()
    {
        var stacks = PixelsOfStacks();
        using var display = new VirtualDisplay(GameSetup.DefaultWindow);
        using var data = new TemporaryFolder();
        using var game = new RealGame(display, new RealSetup(data.Path)).WaitForLog("configuration for LevelId");
        Pause(game, seconds: 2);

        foreach (var (first, second) in Pairs)
        {
            // The shorter pause follows the choice of a stack, the longer one the move itself,
            // which must end before the next click.
            Pause(game.Click(stacks[first]), seconds: 0.4);
            Pause(game.Click(stacks[second]), seconds: 1.2);
        }

        // The log line shows that the win was handled; closing earlier could leave the save at
        // level one.
        Assert.Equal(0, game.WaitForLog("Unlocking levels").Close());
        Assert.Empty(game.LoggedErrors);
        var save = new SaveFile(data.PathOf("save.dat"));
        Assert.Equal(2, save.Section<LevelSave>().CurrentLevel);
        Assert.Contains(
            new TutorialSaveData { Name = "FirstLevel", IsCompleted = true },
            save.Section<TutorialCompletionSaveData>().Tutorials!);
    }

    private static Vector2[] PixelsOfStacks()
    {
        using var rehearsal = Game.Start().WaitForLevel();
        // Keeps the order of StackViews, which the indices in Pairs rely on.
        return [.. rehearsal.Level.StackViews.Select(stack => Screen.ToPixel(stack.Node.Position))];
    }

    private static void Pause(RealGame game, double seconds)
    {
        // Measured on the game's own age, and waited for through WaitUntil as other conditions
        // are.
        var end = game.Age.Elapsed + TimeSpan.FromSeconds(seconds);
        game.WaitUntil(() => game.Age.Elapsed >= end);
    }
}
