/*
 * Compares the JSON files in the content folder with the properties that the game's config objects
 * mark for filling. A started game supplies the marked properties and the full keys behind a
 * prefix. The tests go from the names of the keys, through a strict read in which no file may be
 * left over, to the values that the running game holds.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Solvane.Configs;

namespace Quillory.Tests.Configs;

/// <summary>The keys that a configuration server may serve, and the files that ship for them.</summary>
public sealed class ShippedContentTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the tests do not share this game.
    /// </summary>
    private readonly Game game = Game.Start();

    private static string Folder => Path.Combine(AppContext.BaseDirectory, "content", "Configs");

    /// <summary>
    /// Searches by the base attribute, so properties with the JSON variant are found too. The query
    /// runs anew whenever it is enumerated.
    /// </summary>
    private IEnumerable<(ConfigPropertyAttribute Marker, PropertyInfo Property)> Configured =>
        from config in game.Get<IConfigurableProvider>().Configurables
        from property in config.GetType().GetProperties()
        let marker = property.GetCustomAttribute<ConfigPropertyAttribute>()
        where marker is not null
        select (marker, property);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A star marks a prefix that may cover several files. The order is ordinal, where the
    /// underscore sorts before small letters: level_* comes before levels_entry_pricing.
    /// </summary>
    [Fact]
    public void The_game_reads_these_keys_and_prefixes() => Assert.Equal(
        [
            "achievements", "add_cards_pricing", "card_match_rewards", "daily_bonuses", "daily_rewards",
            "feature_appearance_time", "field_byte_preset*", "field_preset*", "field_random*", "fill_stack",
            "interstitial", "joker_pricing", "level_*", "levels_entry_pricing", "levels_order", "levels_rewarding",
            "levels_settings", "mission_*", "missions_general", "monthly_bonus", "offer*", "roll_rest_pricing", "shop",
            "shop_offers", "shuffle_pricing", "starter_pack", "undo_pricing", "wallet_defaults", "wind_pricing",
        ],
        Configured.Select(it => it.Marker.Key + (it.Marker.IsMultiConfig ? "*" : "")).Order(StringComparer.Ordinal));

    [Fact]
    public void Every_key_has_content_and_no_file_or_field_of_it_goes_unread()
    {
        var provider = game.Get<IConfigProvider>();
        // Starts with the files by bare name and loses one for each key read. Two files of the
        // same name in different folders would make ToDictionary throw.
        var unread = Directory.GetFiles(Folder, "*.json", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), File.ReadAllText);
        // A field that no member takes is an error here, which catches misspelt names. Type names
        // are followed so that the fields of a subclass are known.
        var strict = new JsonSerializerSettings
        {
            MissingMemberHandling = MissingMemberHandling.Error,
            TypeNameHandling = TypeNameHandling.Auto,
        };

        foreach (var (marker, property) in Configured)
        {
            var keys = marker.IsMultiConfig ? provider.GetMultiConfigKeys(marker.Key!) : [marker.Key!];
            Assert.NotEmpty(keys);
            foreach (var key in keys)
            {
                // Removing the file as it is read makes a second property that claims it fail,
                // just as a key without a file does.
                Assert.True(unread.Remove(key, out var text), $"No file of its own ships for \"{key}\".");
                // Some named field must be present, so a file with just [] or {} does not count as
                // content.
                Assert.Contains(":", text);
                JsonConvert.DeserializeObject(text, property.PropertyType, strict);
            }
        }

        Assert.Empty(unread.Keys);
    }

    [Fact]
    public void The_game_plays_with_the_values_of_the_shipped_files()
    {
        var provider = game.Get<IConfigProvider>();
        var files = Directory.GetFiles(Folder, "*.json", SearchOption.AllDirectories)
            .ToDictionary(file => Path.GetFileNameWithoutExtension(file), File.ReadAllText);
        var settings = new JsonSerializerSettings { TypeNameHandling = TypeNameHandling.Auto };

        foreach (var config in game.Get<IConfigurableProvider>().Configurables)
        {
            // A record read from the files alone, and finished as the game finishes its own.
            var expected = Activator.CreateInstance(config.GetType())!;
            var marked = config.GetType().GetProperties()
                .Where(property => property.IsDefined(typeof(ConfigPropertyAttribute))).ToList();
            foreach (var property in marked)
            {
                var marker = property.GetCustomAttribute<ConfigPropertyAttribute>()!;
                // Joins the arrays of a prefix in the order in which the provider lists the keys:
                // [a] and [b, c] give [a, b, c]. A different order would fail the comparison
                // below, which is made on text.
                var text = marker.IsMultiConfig
                    ? new JArray(provider.GetMultiConfigKeys(marker.Key!).SelectMany(key => JArray.Parse(files[key])))
                        .ToString()
                    : files[marker.Key!];
                property.SetValue(expected, JsonConvert.DeserializeObject(text, property.PropertyType, settings));
            }

            (expected as IPostProcessable)?.PostProcess();
            // JSON text compares the values by content, and the property name beside it tells
            // which one differs when this fails.
            Assert.All(marked, property => Assert.Equal(
                (property.Name, JsonConvert.SerializeObject(property.GetValue(expected), settings)),
                (property.Name, JsonConvert.SerializeObject(property.GetValue(config), settings))));
        }
    }
}
