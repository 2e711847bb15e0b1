/*
 * Sells the catalogue's products by asking the player on a sheet. A confirmed purchase is written
 * to the PurchaseFile before it is returned, and stays in Unfinished, across runs too, until
 * Finish removes it.
 */
using Solvane.Monetization;

namespace Quillory.Services.Store;

/// <summary>A store that needs no account and no connection. It asks for a confirmation, and charges nothing.</summary>
public sealed class PlaceholderStore : IStoreService
{
    private const string CataloguePath = "Settings/StoreCatalogue";

    private readonly PurchaseFile file = new();

    public IReadOnlyList<StorePurchase> Unfinished => file.Purchases;

    /// <summary>
    /// Loaded at first use and then kept; without a catalogue the list is empty and FindProduct
    /// returns null.
    /// </summary>
    private IReadOnlyList<StoreProduct> Products =>
        field ??= Assets.Load<StoreCatalogue>(CataloguePath)?.Products ?? [];

    public StoreProduct? FindProduct(string productId) => Products.FirstOrDefault(product => product.Id == productId);

    public async Task<StorePurchase?> Purchase(StoreProduct product, string? payload)
    {
        var purchase = new StorePurchase(Guid.NewGuid().ToString("N"), product.Id, payload);
        // Null means that the player declined or the file could not be written. Unfinished is read
        // after the answer, so changes made while the sheet was open are not lost.
        return await AskPlayer(product) && file.TryKeep([.. Unfinished, purchase]) ? purchase : null;
    }

    /// <summary>
    /// When the write fails, the purchase stays in Unfinished.
    /// </summary>
    public void Finish(StorePurchase purchase) => file.TryKeep([.. Unfinished.Where(other => other != purchase)]);

    private static Task<bool> AskPlayer(StoreProduct product)
    {
        var answer = new TaskCompletionSource<bool>();
        var sheet = Assets.RequireTemplate<PurchaseSheet>(PurchaseSheet.TemplatePath).Build();
        sheet.Product = product;
        sheet.Answered.AddListener(answer.SetResult);
        sheet.AddTo(SceneManager.Persistent);
        return answer.Task;
    }
}

/// <summary>What the placeholder store sells.</summary>
public sealed class StoreCatalogue
{
    public List<StoreProduct> Products { get; init; } = [];
}
