namespace Kestrune.Quillory.Monetization;

/// <summary>The player has come home, and an offer may be shown.</summary>
public sealed class HomeViewOffersRequest : Signal;

/// <summary>A player who is short of coins declined to visit the shop.</summary>
public sealed class ShowOfferOnOutOfCoins : Signal;

/// <summary>An offer was shown for the first time.</summary>
public sealed class OfferShowedSignal : Signal<OfferData>;

/// <summary>An offer's window has gone, bought or not.</summary>
public sealed class OfferViewClosed : Signal<OfferData>;
