/*
 * Checks how the engine treats bad input and markup: a damaged preferences file is kept aside
 * while fallbacks take over, a resource path cannot climb out of its folder, and colour tags
 * become escape codes or vanish.
 */
namespace Quillory.Tests.Engine;

public sealed class StorageTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{\"Lang\": \"Ger")]
    [InlineData("[1, 2]")]
    public void Damaged_preferences_are_set_aside_and_new_ones_survive_a_restart(string damaged)
    {
        using var game = Game.Empty();
        File.WriteAllText(DataFolder.PathOf(Preferences.FileName), damaged);
        // Reading over damaged content must give the fallback and a warning, not an exception.
        Assert.Equal("fallback", Preferences.GetString("Lang", "fallback"));
        Assert.True(game.Log.Contains("damaged", LogLevel.Warning));

        Preferences.SetString("Lang", "Spanish");
        game.Relaunch();
        Assert.Equal("Spanish", Preferences.GetString("Lang"));
        Assert.Equal(damaged, File.ReadAllText(DataFolder.PathOf($"{Preferences.FileName}.damaged-1")));
    }

    [Fact]
    public void A_resource_path_never_reaches_the_file_system()
    {
        using var game = Game.Empty();
        Assert.NotNull(Assets.Load<TextAsset>("Settings/SaveKey"));
        // The line above proves that the target exists, so this null comes from the climbing path
        // alone.
        Assert.Null(Assets.Load<TextAsset>("Art/../Settings/SaveKey"));
        Assert.Throws<FileNotFoundException>(() => new Sprite("../Art/Brand/icon").Size);
    }

    [Fact]
    public void Colour_markup_becomes_colour_on_a_terminal_and_nothing_in_a_file()
    {
        const string message = "<color=green>List<int></color> ready";
        // The angle brackets around int are no colour tag, so both results keep them.
        Assert.Equal("\e[32mList<int>\e[39m ready", ColorMarkup.ToAnsi(message));
        Assert.Equal("List<int> ready", ColorMarkup.Strip(message));
    }
}
