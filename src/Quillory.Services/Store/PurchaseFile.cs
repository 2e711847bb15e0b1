using Newtonsoft.Json;
using Solvane.Monetization;

namespace Quillory.Services.Store;

/// <summary>The unfinished purchases, on disk before anybody hears of them.</summary>
public sealed class PurchaseFile(string path)
{
    public const string Name = "purchases.json";

    /// <summary>Replaced, never changed, so it can be walked while purchases are finished.</summary>
    public IReadOnlyList<StorePurchase> Purchases { get; private set; } = Read(path);

    /// <summary>False when the file cannot be written, which is logged and changes nothing.</summary>
    public bool TryKeep(IReadOnlyList<StorePurchase> purchases)
    {
        try
        {
            AtomicFile.WriteText(path, JsonConvert.SerializeObject(purchases, Formatting.Indented));
            Purchases = purchases;
            return true;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Error($"The store's purchases could not be written: {failure.Message}");
            return false;
        }
    }

    private static List<StorePurchase> Read(string path)
    {
        if (!File.Exists(path))
        {
            return [];
        }

        try
        {
            return JsonConvert.DeserializeObject<List<StorePurchase>>(File.ReadAllText(path)) is { } purchases
                && purchases.TrueForAll(purchase => purchase is { TransactionId: not null, ProductId: not null })
                ? purchases
                : throw new JsonException("The file holds no list of purchases.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The store's purchases are damaged: {failure.Message}");
            Log.Guard(() => Log.Info($"The damaged purchases are kept as {AtomicFile.SetAside(path)}"));
            return [];
        }
    }
}
