using Solvane.Persistence;

namespace Solvane.Monetization;

/// <summary>
/// Sees that a confirmed purchase is granted exactly once. Its transaction enters the save in the same frame as its
/// goods, and the store keeps it until a later run finds it in the save that it loaded.
/// </summary>
public sealed class Cashier : SaveableComponent<GrantedPurchasesSaveData>
{
    private List<string> granted = [];

    [Inject] public IStoreService Store { get; init; } = null!;
    [Inject] public IAdDisabler AdDisabler { get; init; } = null!;

    /// <summary>Raised once the player has the goods.</summary>
    public Signal<StorePurchase> Granted { get; } = new();

    /// <summary>Whether a purchase waits for the player's answer. There is one at a time.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>Runs a purchase and, if it is confirmed, the action that hands the goods over.</summary>
    public async Task<bool> Sell(StoreProduct product, string? payload, Action grant)
    {
        IsBusy = true;
        try
        {
            if (await Store.Purchase(product, payload) is not { } purchase)
            {
                return false;
            }

            grant();
            Record(purchase);
            return true;
        }
        finally
        {
            IsBusy = false;
        }
    }

    /// <summary>
    /// Grants what an earlier run sold but did not save; false if there was nothing. What cannot be granted stays with
    /// the store.
    /// </summary>
    public bool GrantUnfinished(Predicate<StorePurchase> tryGrant)
    {
        var before = granted.Count;
        foreach (var purchase in Store.Unfinished)
        {
            if (!granted.Contains(purchase.TransactionId) && tryGrant(purchase))
            {
                Record(purchase);
            }
        }

        return granted.Count > before;
    }

    public override GrantedPurchasesSaveData Serialize() => new() { Transactions = [.. granted] };

    public override void Deserialize(GrantedPurchasesSaveData save, DateTime saveTime)
    {
        List<StorePurchase> saved = [.. Store.Unfinished.Where(it => save.Transactions.Contains(it.TransactionId))];

        // Remembered for one more run, in case the store fails to forget them.
        granted = saved.ConvertAll(purchase => purchase.TransactionId);
        saved.ForEach(Store.Finish);
    }

    private void Record(StorePurchase purchase)
    {
        granted.Add(purchase.TransactionId);
        ScheduleSave();
        AdDisabler.RemoveAds();
        Granted.Dispatch(purchase);
    }
}

[SaveComponent("GrantedPurchases")]
public sealed class GrantedPurchasesSaveData : ISaveComponent
{
    public List<string> Transactions { get; init; } = [];
}
