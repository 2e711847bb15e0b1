/*
 * Serves a fixed table of prices and rewards as config values, in place of the shipped ones.
 * Undisturbed appends this step after the caller's own, and it runs when the engine binds its host
 * services. A key that an earlier step has already served keeps its value, so WithConfig wins over
 * the table.
 */
using Kestrune.Quillory.Boosters;
using Kestrune.Quillory.Levels;
using Newtonsoft.Json;

namespace Quillory.Harness;

// Game.AtHome and Game.AtLevel play at prices of their own, so that tuning the economy breaks no test of a rule.
public sealed partial record GameSetup
{
    private static readonly Dictionary<string, object> FixedPrices = new()
    {
        ["levels_entry_pricing"] = new LevelsPricingConfig
        {
            GenericAValue = 300,
            GenericBValue = 0,
            CustomLevelPrices =
            [
                new() { FromLevel = 1, ToLevel = 10, Price = 100 },
                new() { FromLevel = 11, ToLevel = 25, Price = 200 },
            ],
        },
        ["levels_rewarding"] = new LevelsRewardingConfig
        {
            DefaultPricePercent = 1.4f,
            CustomLevelRewards = [new() { FromLevel = 1, ToLevel = 10, PricePercent = 2 }],
        },
        ["undo_pricing"] = BoosterPrices(120, 180, 240),
        ["shuffle_pricing"] = BoosterPrices(240, 360, 480),
        ["wind_pricing"] = BoosterPrices(260, 380, 500),
        ["roll_rest_pricing"] = BoosterPrices(300, 440, 600),
        ["add_cards_pricing"] = BoosterPrices(400, 600, 800),
        ["joker_pricing"] = BoosterPrices(400, 600, 800, cashback: 0.125f),
    };

    private bool KeepsShippedPrices { get; init; }

    /// <summary>Plays at the prices and level rewards of content/Configs, as <see cref="Game.Start"/> does.</summary>
    public GameSetup WithShippedPrices() => this with { KeepsShippedPrices = true };

    /// <summary>
    /// Delegates run in the order they were added, so the table comes after the steps already in
    /// the setup.
    /// </summary>
    private GameSetup WithFixedPrices() =>
        KeepsShippedPrices ? this : this with { ReplaceServices = ReplaceServices + ServeFixedPrices };

    private static void ServeFixedPrices(InjectionBinder binder)
    {
        foreach (var (key, value) in FixedPrices)
        {
            // TryAdd leaves a key that is already served, where an assignment would overwrite the
            // test's own value.
            ServedConfigs.In(binder).Values.TryAdd(key, JsonConvert.SerializeObject(value));
        }
    }

    /// <summary>
    /// One row from level 1 makes the price independent of the level: undo gets 120, 180 and 240,
    /// with a cashback of 0.25 as none is passed.
    /// </summary>
    private static BoosterPricing BoosterPrices(int first, int second, int later, float cashback = 0.25f) => new()
    {
        PriceList = [new() { MinLevel = 1, DefaultPrice = first, SecondPrice = second, MaxPrice = later }],
        Cashback = cashback,
    };
}
