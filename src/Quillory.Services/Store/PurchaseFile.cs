using Solvane.Monetization;

namespace Quillory.Services.Store;

/// <summary>The unfinished purchases, on disk before anybody hears of them.</summary>
public sealed class PurchaseFile
{
    public const string Name = "purchases.json";

    private readonly JsonFile<IReadOnlyList<StorePurchase>> file = new(DataFolder.PathOf(Name), "store's purchases");

    public PurchaseFile() => Purchases = file.Read(purchases => purchases.All(IsWhole)) ?? [];

    /// <summary>Replaced, never changed, so it can be walked while purchases are finished.</summary>
    public IReadOnlyList<StorePurchase> Purchases { get; private set; }

    /// <summary>False when the file cannot be written, which is logged and changes nothing.</summary>
    public bool TryKeep(IReadOnlyList<StorePurchase> purchases)
    {
        var isKept = file.TryWrite(purchases);
        Purchases = isKept ? purchases : Purchases;
        return isKept;
    }

    private static bool IsWhole(StorePurchase? purchase) => purchase is { TransactionId: not null, ProductId: not null };
}
