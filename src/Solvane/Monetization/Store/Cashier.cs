namespace Solvane.Monetization;

/// <summary>
/// Sees that a confirmed purchase is granted exactly once. Its transaction enters the ledger in the same frame as its
/// goods, and the store keeps it until a later run finds it in the save that it loaded.
/// </summary>
public sealed class Cashier
{
    [Inject] public IStoreService Store { get; init; } = null!;
    [Inject] public IPurchaseLedger Ledger { get; init; } = null!;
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
    /// Call it once the save is loaded, before anything is sold. Grants what an earlier run sold but did not save;
    /// false if there was nothing. What cannot be granted stays with the store.
    /// </summary>
    public bool GrantUnfinished(Predicate<StorePurchase> tryGrant)
    {
        // What is finished below is remembered for one more run, in case the store fails to forget it.
        Ledger.KeepOnly(Store.Unfinished.Select(purchase => purchase.TransactionId));
        var saved = Store.Unfinished.Where(IsGranted).ToList();
        var owed = Store.Unfinished.Except(saved).ToList();
        saved.ForEach(Store.Finish);
        owed.ForEach(purchase => Log.Guard(purchase, Grant));
        return owed.Exists(IsGranted);

        void Grant(StorePurchase purchase)
        {
            if (tryGrant(purchase))
            {
                Record(purchase);
            }
        }
    }

    private bool IsGranted(StorePurchase purchase) => Ledger.IsGranted(purchase.TransactionId);

    private void Record(StorePurchase purchase)
    {
        Ledger.MarkGranted(purchase.TransactionId);
        AdDisabler.RemoveAds();
        Granted.Dispatch(purchase);
    }
}
