/*
 * Opens the debug panel in the real executable with F1, clicks its wiping button and expects a
 * clean exit with no save left. Positions and colour are all the test has to go by in a real
 * window, so an in-process game is opened first to learn where the button lies.
 */
using SkiaSharp;

namespace Quillory.Tests.Desktop;

[Trait("Category", "RealWindow")]
public sealed class DebugKeyTests
{
    [Fact]
    public void F1_opens_the_panel_of_a_debug_run_whose_button_wipes_the_save_and_quits()
    {
        var (button, face) = WipeButton();
        using var display = new VirtualDisplay(GameSetup.DefaultWindow);
        using var data = new TemporaryFolder();
        using var game = new RealGame(display, new RealSetup(data.Path) { Arguments = ["--debug"] });
        // Without a save on disk the last assertion would hold even if the button did nothing.
        game.WaitForLog("configuration for LevelId").WaitUntil(() => File.Exists(data.PathOf("save.dat")));

        // The button's red face shows that the panel has been drawn, so the click cannot come too
        // early.
        game.PressKey(Key.F1).WaitUntil(() => game.Looks(screen => IsRed(screen.GetPixel(face.X, face.Y))));

        Assert.Equal(0, game.Click(button).WaitForExit());
        Assert.Empty(game.LoggedErrors);
        Assert.Empty(Directory.GetFiles(data.Path, "save.dat*"));
    }

    private static bool IsRed(SKColor color) => color.Red > 150 && color.Green < 110;

    /// <summary>The button's middle, and a pixel of its face beside the caption.</summary>
    private static (Vector2 Middle, SKPointI Face) WipeButton()
    {
        using var rehearsal = Game.Start(new GameSetup().Debugging()).OpenDebugPanel();
        var button = rehearsal.Find("Clear both").WorldRect;
        var face = Screen.ToPixel(button.At(new Vector2(0.5f, 0.27f)));
        return (Screen.ToPixel(button.Center), new SKPointI((int)face.X, (int)face.Y));
    }
}
