using Solvane.Persistence;

namespace Kestrune.Quillory.Monetization;

/// <inheritdoc cref="IPurchasesQueue"/>
public sealed class PurchasesQueue : SaveableComponent<QueuedPurchasesSaveData>, IPurchasesQueue
{
    private List<SourcedPurchase> purchases = [];

    public IReadOnlyList<SourcedPurchase> QueuedPurchases => purchases;

    public SourcedPurchase? GetByIAP(string productId, bool remove) => Get(it => it.IAPProductID == productId, remove);

    public SourcedPurchase? GetByInGameID(string inGameId, bool remove) =>
        Get(it => it.InGameProductID == inGameId, remove);

    public void Add(SourcedPurchase purchase)
    {
        purchases.Insert(0, purchase);
        ScheduleSave();
    }

    public int Remove(Predicate<SourcedPurchase> match)
    {
        ScheduleSave();
        return purchases.RemoveAll(match);
    }

    public int RemoveAll() => Remove(_ => true);

    public override QueuedPurchasesSaveData Serialize() => new() { QueuedPurchases = [.. purchases] };

    public override void Deserialize(QueuedPurchasesSaveData save, DateTime saveTime) =>
        purchases = save.QueuedPurchases;

    private SourcedPurchase? Get(Predicate<SourcedPurchase> match, bool remove)
    {
        var purchase = purchases.Find(match);
        if (purchase is not null && remove)
        {
            purchases.Remove(purchase);
            ScheduleSave();
        }

        return purchase;
    }
}

[SaveComponent("PurchaseQueue")]
public sealed class QueuedPurchasesSaveData : ISaveComponent
{
    public List<SourcedPurchase> QueuedPurchases { get; init; } = [];
}
