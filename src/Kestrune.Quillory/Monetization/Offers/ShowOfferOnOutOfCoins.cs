namespace Kestrune.Quillory.Monetization;

/// <summary>A player who is short of coins declined to visit the shop.</summary>
public sealed class ShowOfferOnOutOfCoins : Signal;
