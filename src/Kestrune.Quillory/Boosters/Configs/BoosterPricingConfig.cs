/*
 * Holds one price list for each booster, read from its own configuration key, and sorts them all
 * in PostProcess, which must run before a price is asked for.
 */
using Solvane.Configs;

namespace Kestrune.Quillory.Boosters;

/// <summary>The price lists of the boosters.</summary>
[AutoConfigurable]
public sealed class BoosterPricingConfig : IPostProcessable
{
    [ConfigJsonProperty(Key = "joker_pricing")]
    public BoosterPricing JokerPricing { get; set; } = new();

    [ConfigJsonProperty(Key = "undo_pricing")]
    public BoosterPricing UndoPricing { get; set; } = new();

    [ConfigJsonProperty(Key = "shuffle_pricing")]
    public BoosterPricing ShufflePricing { get; set; } = new();

    [ConfigJsonProperty(Key = "roll_rest_pricing")]
    public BoosterPricing RollRestPricing { get; set; } = new();

    [ConfigJsonProperty(Key = "add_cards_pricing")]
    public BoosterPricing AddCardsPricing { get; set; } = new();

    [ConfigJsonProperty(Key = "wind_pricing")]
    public BoosterPricing WindPricing { get; set; } = new();

    /// <summary>
    /// GetPrice takes the first entry whose MinLevel is not above the level. With entries from 1
    /// and 20 in rising order, level 25 would get the price from level 1.
    /// </summary>
    public void PostProcess() => Array.ForEach(
        [JokerPricing, UndoPricing, ShufflePricing, RollRestPricing, AddCardsPricing, WindPricing],
        pricing => pricing.PostProcess());
}
