/*
 * Compares a stored value with the raw preferences beneath it, whose keys carry the prefix
 * "local:". Bool and enum values are accepted, int is refused.
 */
using Solvane.Persistence;

namespace Quillory.Tests.Persistence;

public sealed class PlayerPrefsStoredValueTests : IDisposable
{
    private readonly Game game = Game.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_default_is_stored_and_the_callback_hears_every_assignment()
    {
        List<bool> heard = [];
        var flag = new PlayerPrefsStoredValue<bool>("flag", heard.Add, true);
        Assert.Equal("True", Preferences.GetString("local:flag"));
        flag.Value = true;
        flag.Value = false;
        // The first true comes from the constructor storing the default; assigning an equal value
        // is heard as well.
        Assert.Equal([true, true, false], heard);
        Assert.False(new PlayerPrefsStoredValue<bool>("flag", true).Value);
    }

    [Fact]
    public void Stored_texts_are_read_exactly_and_other_types_are_refused()
    {
        Preferences.SetString("local:flag", "true");
        Preferences.SetString("local:day", "Friday");
        // Only the exact text "True" counts as true, so "true" gives false despite the default.
        Assert.False(new PlayerPrefsStoredValue<bool>("flag", true).Value);
        Assert.Equal(DayOfWeek.Friday, new PlayerPrefsStoredValue<DayOfWeek>("day", DayOfWeek.Monday).Value);
        Assert.Throws<NotSupportedException>(() => new PlayerPrefsStoredValue<int>("count", 1));
    }
}
