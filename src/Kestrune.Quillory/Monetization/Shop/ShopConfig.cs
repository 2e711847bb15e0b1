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

    public Money GetLevelCompleteCoinsOffer(int reward) => (LevelCompleteFreeOfferPercent * reward).Of<Coins>();

    public Money GetLevelFailedCoinsOffer(int reward) => (LevelFailedFreeOfferPercent * reward).Of<Coins>();
}
