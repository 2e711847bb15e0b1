namespace Kestrune.Quillory.Monetization;

/// <summary>The purchases that were begun and have not ended. Every change asks for a save.</summary>
public interface IPurchasesQueue
{
    /// <summary>The live list, newest first.</summary>
    IReadOnlyList<SourcedPurchase> QueuedPurchases { get; }

    /// <summary>The newest purchase of a store product, if any.</summary>
    SourcedPurchase? GetByIAP(string productId, bool remove);

    /// <summary>The newest purchase of a bundle, if any.</summary>
    SourcedPurchase? GetByInGameID(string inGameId, bool remove);

    void Add(SourcedPurchase purchase);

    /// <summary>Returns how many matched.</summary>
    int Remove(Predicate<SourcedPurchase> match);

    /// <summary>Returns how many there were.</summary>
    int RemoveAll();
}

/// <summary>Where a purchase was begun.</summary>
public enum PurchaseSource
{
    Default,
    Shop,
    SpecialOffer,
}

/// <summary>Ties a store product to what it buys in the game.</summary>
public sealed record SourcedPurchase
{
    public PurchaseSource Source { get; init; }

    public string IAPProductID { get; init; } = ShopOfferSetup.NotAnIAP;

    public string InGameProductID { get; init; } = "DefaultID";
}
