/*
 * Stores two lists in the save: the purchases under way, newest first, and the ids of granted
 * transactions. Add puts a purchase at the front and Get searches from there, which is how the
 * newest match is found. Changes to the queue and MarkGranted schedule a save; Serialize and
 * Deserialize move both lists to and from the save data.
 */
using Newtonsoft.Json;
using Solvane.Monetization;
using Solvane.Persistence;

namespace Kestrune.Quillory.Monetization;

/// <summary>Keeps what the save knows of purchases: those under way, and those that were granted.</summary>
public sealed class PurchasesQueue : SaveableComponent<QueuedPurchasesSaveData>, IPurchasesQueue, IPurchaseLedger
{
    private List<SourcedPurchase> purchases = [];
    private List<string> granted = [];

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

    public bool IsGranted(string transactionId) => granted.Contains(transactionId);

    public void MarkGranted(string transactionId)
    {
        granted.Add(transactionId);
        ScheduleSave();
    }

    /// <summary>
    /// With "a" and "b" granted and "b" and "c" passed in, only "b" stays. The shortened list is
    /// written with the next save.
    /// </summary>
    public void KeepOnly(IEnumerable<string> transactionIds) => granted = [.. granted.Intersect(transactionIds)];

    /// <summary>
    /// Copies both lists, so later changes to the queue do not reach data already handed over. An
    /// empty granted list becomes null, which leaves it out of the JSON.
    /// </summary>
    public override QueuedPurchasesSaveData Serialize() =>
        new() { QueuedPurchases = [.. purchases], GrantedTransactions = granted.Count > 0 ? [.. granted] : null };

    public override void Deserialize(QueuedPurchasesSaveData save, DateTime saveTime) =>
        (purchases, granted) = (save.QueuedPurchases, save.GrantedTransactions ?? []);

    private SourcedPurchase? Get(Predicate<SourcedPurchase> match, bool remove)
    {
        var purchase = purchases.Find(match);
        if (purchase is not null && remove)
        {
            // Records compare by value, but this still removes the purchase that was found: an
            // equal one nearer the front would have matched first.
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

    /// <summary>Written only while the store may still hold a purchase that was granted.</summary>
    [JsonProperty(NullValueHandling = NullValueHandling.Ignore)]
    public List<string>? GrantedTransactions { get; init; }
}
