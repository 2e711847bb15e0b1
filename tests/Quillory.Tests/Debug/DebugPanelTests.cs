/*
 * Checks who can reach the debug panel, what it lists and how its time-scale slider behaves. The
 * tests play the game within the test process, so they read Time.Scale and Preferences directly
 * after each key press or drag. The stored scale outlives a restart but takes effect only when the
 * setup has debugging on.
 */
using Solvane.Debug;

namespace Quillory.Tests.Debug;

public sealed class DebugPanelTests
{
    private static readonly GameSetup Debugging = new GameSetup().Debugging();

    [Fact]
    public void Normal_play_has_no_way_to_the_panel()
    {
        using var game = Game.Start().PressKey(Key.F1).Frames();
        Assert.False(game.Shows<DebugPanel>() || game.Shows<DebugButton>());
    }

    [Fact]
    public void F1_opens_and_closes_a_panel_that_lists_every_tool_under_its_name()
    {
        using var game = Game.Start(Debugging).PressKey(Key.F1);
        Assert.Equal(
            [
                "EndLevel", "LevelBot", "Missions", "ResetSaves", "SelectLevel", "Themes", "Tutorials", "Wallet",
                "WalletItems", "Runtime options",
            ],
            SceneManager.FindAll<DebugComponentHeader>().Select(header => header.Node.Find<Label>()!.Text));

        Assert.False(game.PressKey(Key.F1).Shows<DebugPanel>());
        Assert.False(game.PressKey(Key.F1).Press("CloseButton").Shows<DebugPanel>());
    }

    [Fact]
    public void The_time_scale_follows_its_slider_and_comes_back_only_in_a_debug_run()
    {
        using var game = Game.Start(Debugging);
        var track = game.DebugControl("Slider").WorldRect;
        // The slider runs linearly from 0 to 2 and clamps: a drag to 1.2 of the track's width
        // gives 2, and a tap at 0.25 gives 0.5.
        game.Drag(track.Center, track.At(new Vector2(1.2f, 0.5f)));
        Assert.Equal(2, Time.Scale);
        game.TapAt(track.At(new Vector2(0.25f, 0.5f)));
        Assert.Equal(0.5f, Time.Scale, 0.001f);

        // Restart starts from whatever Setup holds, so it has to be replaced first.
        game.Setup = new GameSetup();
        game.Restart();
        Assert.Equal(1, Time.Scale);

        game.Setup = Debugging;
        game.Restart();
        Assert.Equal(0.5f, Time.Scale, 0.001f);
        Assert.Contains("0.50", game.OpenDebugPanel().Texts);
        game.PressDebug("Defaults");
        Assert.Equal((1, "1"), (Time.Scale, Preferences.GetString("Time Scale")));
    }

    [Theory]
    [InlineData("2.5", 2)]
    [InlineData("-1", 0)]
    [InlineData("NaN", 1)]
    [InlineData("fast", 1)]
    public void A_stored_time_scale_is_kept_within_its_range(string stored, float applied)
    {
        // The preference is written before the game starts, because the start is what reads it. A
        // number outside 0 to 2 is clamped, while NaN and text that is no number give 1.
        using var game = Game.Start(Debugging.Before(() => Preferences.SetString("Time Scale", stored)));
        Assert.Equal(applied, Time.Scale);
    }
}
