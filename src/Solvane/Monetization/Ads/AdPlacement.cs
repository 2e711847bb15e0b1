/*
 * Lists the places that offer an ad, each with the description that AdButtonView hands to the
 * advertiser as the placement string, so changing a description changes the key that cappings and
 * history are looked up by.
 */
using System.ComponentModel;

namespace Solvane.Monetization;

/// <summary>Where an ad is offered. Providers, cappings and analytics know a placement by its description.</summary>
public enum AdPlacement
{
    /// <summary>
    /// As the first member this is zero, and so the value of a placement property that was left
    /// unset.
    /// </summary>
    [Description("DefaultRewardedVideo")] DefaultRewardedVideo,
    [Description("Small_Pack")] SmallPack,
    [Description("Big_Pack")] BigPack,
    [Description("6cards")] Cards6,
    [Description("Shuffle")] Shuffle,
    [Description("Undo")] Undo,
    [Description("Boosters_Pack")] BoostersPack,
    [Description("Level_Retry")] LevelRetry,
    [Description("Level_Complete")] LevelComplete,
    [Description("Level_Failed")] LevelFailed,
    [Description("Coins_Main_Menu")] Coins_Main_Menu,
    [Description("Coins_Level_Complete")] CoinsLevelComplete,
    [Description("Coins_Level_Fail")] CoinsLevelFail,
    [Description("DailyBonus_X2")] DailyBonusMultiplier,
    [Description("IAP_Store")] ShopRewardedAd,
}
