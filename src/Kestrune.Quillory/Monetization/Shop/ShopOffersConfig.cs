/*
 * Describes the shop's bundles and checks them as soon as they are read. After deserialization
 * Check goes through the bundles and requires a card that suits each one and, for its rewards,
 * currencies and amounts that pass ConfigCheck. Other code reads the bundles through Setups and
 * turns their rewards into money through MoneyAmount.
 */
using System.Runtime.Serialization;
using Newtonsoft.Json;
using Solvane.Configs;
using Solvane.Economy;

namespace Kestrune.Quillory.Monetization;

/// <summary>What the shop sells.</summary>
[AutoConfigurable]
public sealed class ShopOffersConfig
{
    [ConfigJsonProperty(Key = "shop_offers")]
    public ShopContentConfiguration ContentConfiguration { get; set; } = new();

    public IReadOnlyList<ShopOfferSetup> Setups => ContentConfiguration.Setups;
}

/// <summary>The shop's bundles, in display order.</summary>
public sealed class ShopContentConfiguration
{
    public List<ShopOfferSetup> Setups { get; init; } = [];

    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        foreach (var setup in Setups)
        {
            // Template and product have to match as a pair: "CoinPack" with "coins.small" has a
            // card, "CoinPack" with "bundle.master" has none. A new pair in the configuration thus
            // needs its card in ShopCards first.
            ConfigCheck.That(
                ShopCards.Listed.Append(ShopCards.OneTime).Any(card => card.Suits(setup)),
                $"No card of the shop has the template \"{setup.OfferTemplateName}\" and the product " +
                $"\"{setup.OfferProductID}\" of bundle {setup.OfferName}.");
            foreach (var reward in setup.Rewards)
            {
                ConfigCheck.Currency(reward.CurrencyName, $"the rewards of bundle {setup.OfferName}");
                ConfigCheck.NotNegative(reward.Amount, $"The {reward.CurrencyName} of bundle {setup.OfferName}");
            }
        }
    }
}

/// <summary>One bundle. Its two texts are keys of the translation table.</summary>
public sealed class ShopOfferSetup
{
    /// <summary>The product id of a bundle that is had for an ad.</summary>
    public const string NotAnIAP = "NotAnIAP";

    /// <summary>
    /// The purchase queue stores this name, and a paid purchase finds its bundle by it, so renaming
    /// a bundle cuts off purchases still queued under the old name.
    /// </summary>
    public string OfferName { get; init; } = "DefaultOfferName";

    public string OfferProductID { get; init; } = NotAnIAP;

    public string? OfferTemplateName { get; init; }

    public string MainLabelText { get; init; } = "Super bundle";

    /// <summary>Only the empty text hides the subtitle.</summary>
    public string? SecondaryLabelText { get; init; }

    public List<ShopOfferReward> Rewards { get; init; } = [];
}

/// <summary>One currency of a bundle.</summary>
public sealed class ShopOfferReward
{
    private const string AmountMark = "{x}";

    [JsonProperty("currencyName")]
    public string CurrencyName { get; init; } = "";

    [JsonProperty("amount")]
    public int Amount { get; init; }

    [JsonProperty("displayingFormat")]
    public string DisplayingFormat { get; init; } = AmountMark;

    [JsonIgnore]
    public Money MoneyAmount => MoneyExt.Factory.Create(CurrencyName, Amount);

    /// <summary>
    /// The format "+{x}" with the amount "5" gives "+5"; a format without the mark is shown
    /// unchanged.
    /// </summary>
    public string GetDisplayedString(string amountText) => DisplayingFormat.Replace(AmountMark, amountText);
}
