namespace Solvane.Monetization;

/// <summary>An app store's purchase service. The game reaches it through the <see cref="Cashier"/>.</summary>
public interface IStoreService
{
    /// <summary>The confirmed purchases that were not finished yet, those of earlier runs included.</summary>
    IReadOnlyList<StorePurchase> Unfinished { get; }

    /// <summary>Null for a product that the store does not sell.</summary>
    StoreProduct? FindProduct(string productId);

    /// <summary>
    /// Asks the player to confirm. Gives null if the purchase was cancelled or failed; else the store keeps it, with
    /// the payload, until it is finished.
    /// </summary>
    Task<StorePurchase?> Purchase(StoreProduct product, string? payload);

    /// <summary>Lets the store forget a purchase, since the game has it for good.</summary>
    void Finish(StorePurchase purchase);
}

/// <summary>An entry of the store's catalogue. Its title is a key of the translation table.</summary>
public sealed record StoreProduct(string Id, string Title, string PriceText, bool IsOneTime = false);

/// <summary>A purchase that the player has confirmed. The payload is the game's own note of what it was for.</summary>
public sealed record StorePurchase(string TransactionId, string ProductId, string? Payload);
