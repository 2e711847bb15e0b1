using System.Runtime.Serialization;
using Newtonsoft.Json;
using Solvane.Configs;
using Solvane.Economy;

namespace Kestrune.Quillory.Monetization;

/// <summary>The configuration of what is given away outside the shop's own shelves.</summary>
[AutoConfigurable]
public sealed class ShopConfig
{
    [ConfigJsonProperty(Key = "shop")]
    public ShopConfigData Shop { get; set; } = new();
}

/// <summary>The amounts of the free offers.</summary>
public sealed class ShopConfigData
{
    /// <summary>The share of a level's completion reward that an ad adds after a win.</summary>
    public float LevelCompleteFreeOfferPercent { get; init; }

    /// <summary>The share of a level's completion reward that an ad pays after a loss.</summary>
    public float LevelFailedFreeOfferPercent { get; init; }

    public int SmallCoinsBucketForAd { get; init; }

    public int BigCoinsBucketForAd { get; init; }

    public int BoosterPackUndoForAd { get; init; }

    public int BoosterPackShuffleForAd { get; init; }

    public int BoosterPackAddCardsForAd { get; init; }

    public int EncouragementTutorialCoinsReward { get; init; }

    /// <summary>Free uses of the AddCards booster.</summary>
    public int EncouragementTutorialBoosterReward { get; init; }

    public int CoinsXSPackAmount { get; init; }

    public int CoinsXSPackPercent { get; init; }

    public int CoinsSPackAmount { get; init; }

    public int CoinsSPackPercent { get; init; }

    public int CoinsMPackAmount { get; init; }

    public int CoinsMPackPercent { get; init; }

    public int CoinsLPackAmount { get; init; }

    public int CoinsLPackPercent { get; init; }

    [JsonIgnore]
    public Money SmallCoinsBucket => SmallCoinsBucketForAd.Of<Coins>();

    [JsonIgnore]
    public Money BigCoinsBucket => BigCoinsBucketForAd.Of<Coins>();

    [JsonIgnore]
    public Money UndoBucket => BoosterPackUndoForAd.Of<FreeUndo>();

    [JsonIgnore]
    public Money ShuffleBucket => BoosterPackShuffleForAd.Of<FreeShuffle>();

    [JsonIgnore]
    public Money AddCardsBucket => BoosterPackAddCardsForAd.Of<FreeAddCards>();

    public Money GetLevelCompleteCoinsOffer(int reward) => (LevelCompleteFreeOfferPercent * reward).Of<Coins>();

    public Money GetLevelFailedCoinsOffer(int reward) => (LevelFailedFreeOfferPercent * reward).Of<Coins>();

    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        // Every amount and share of this record is something given away.
        var read = GetType().GetProperties().Where(property => !property.IsDefined(typeof(JsonIgnoreAttribute), false));
        foreach (var property in read)
        {
            ConfigCheck.NotNegative(Convert.ToDouble(property.GetValue(this)), $"\"{property.Name}\"");
        }
    }
}
