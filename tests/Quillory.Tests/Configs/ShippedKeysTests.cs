/*
 * Serves bad values for the keys that the game reads and checks that it falls back to its local
 * ones. A first run supplies the keys and the values to expect; the same game then restarts with
 * the bad setup, and the log of that second run must name the keys. In the end a level is won and
 * the next one started, to show that the game is playable.
 */
using System.Reflection;
using Kestrune.Quillory.Play;
using Newtonsoft.Json;
using Solvane.Configs;

namespace Quillory.Tests.Configs;

/// <summary>Every key that the game reads, served badly.</summary>
public sealed class ShippedKeysTests
{
    /// <summary>
    /// Absent, blank, null and empty-object values fall back without an error, while a number, an
    /// array of the wrong kind and cut-off JSON are logged as errors too.
    /// </summary>
    [Theory]
    [InlineData(null, false)]
    [InlineData("", false)]
    [InlineData("null", false)]
    [InlineData("{ }", false)]
    [InlineData("42", true)]
    [InlineData("[true]", true)]
    [InlineData("""[{ "Id": "cut sho""", true)]
    public void The_game_starts_and_plays_on_the_local_values_and_the_log_names_each_key(string? served, bool isError)
    {
        using var game = Game.Start();
        var (keys, localValues) = (KeysReadBy(game), ValuesOf(game));
        Assert.NotEmpty(keys);

        // With null, a key that the game does not read is served instead, and the notices are
        // still due.
        game.Setup = served is null
            ? game.Setup.WithConfig("unrelated", "1")
            : keys.Aggregate(game.Setup, (setup, key) => setup.WithConfig(key, served));
        if (isError)
        {
            game.Log.ExpectError("Exception while applying primary config values");
        }

        // Marks where the second run begins, as the log goes on growing over a restart.
        var firstRun = game.Log.Lines.Count;
        var notices = game.Restart().Log.Lines.Skip(firstRun).Where(line => line.Message.Contains("the local value"));

        Assert.Equal(localValues, ValuesOf(game));
        // Splits the notices into words so that a key has to appear whole: shop_offers does not
        // count as shop.
        Assert.Empty(keys.Except(notices.SelectMany(line => line.Message.Split(' ', ',', '.', ';'))));
        Assert.Equal(2, game.WaitForLevel().Win().Press("NextLevelButton").WaitFor<LevelGoalWindow>().Settle()
            .PayAndStart().LevelNumber);
    }

    [Theory]
    [InlineData("levels_order")]
    [InlineData("undo_pricing")]
    public void A_record_that_misspells_the_list_it_exists_for_gives_way_to_the_local_one(string key)
    {
        // The served text is sound JSON, but its list goes by a wrong name, and that is logged as
        // an error for the key.
        var setup = new GameSetup { ExpectedErrors = [$"primary config values for key {key}"] };
        using var game = Game.WithBoosters(Layouts.TwoSevens, setup: setup.WithConfig(key, """{ "Lst": [1] }"""));
        Assert.True(game.Log.Contains($"Using the local value of {key}."));
    }

    private static IEnumerable<(ConfigPropertyAttribute Marker, object? Value)> PropertiesOf(Game game) =>
        from config in game.Get<IConfigurableProvider>().Configurables
        from property in config.GetType().GetProperties()
        let marker = property.GetCustomAttribute<ConfigPropertyAttribute>()
        where marker is not null
        select (marker, property.GetValue(config));

    /// <summary>
    /// Turns a prefix into the full keys that the provider knows for it, because values are served
    /// by full key.
    /// </summary>
    private static List<string> KeysReadBy(Game game) =>
    [
        .. PropertiesOf(game).SelectMany(property => property.Marker.IsMultiConfig
            ? game.Get<IConfigProvider>().GetMultiConfigKeys(property.Marker.Key!)
            : [property.Marker.Key!]),
    ];

    private static List<string> ValuesOf(Game game) =>
        [.. PropertiesOf(game).Select(property => JsonConvert.SerializeObject(property.Value))];
}
