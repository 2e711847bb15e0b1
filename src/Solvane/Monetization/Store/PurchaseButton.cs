using System.Text.RegularExpressions;
using CommunityToolkit.Mvvm.ComponentModel;

namespace Solvane.Monetization;

/// <summary>Sells one product of the store. Whoever listens to <see cref="Completed"/> hands the goods over.</summary>
public sealed partial class PurchaseButton(string productId) : View
{
    [Inject] public Cashier Cashier { get; init; } = null!;
    [Inject] public IStoreService Store { get; init; } = null!;

    /// <summary>Kept by the store with the purchase.</summary>
    public string? Payload { get; set; }

    [ObservableProperty]
    public partial bool Interactable { get; set; } = true;

    /// <summary>Null if the store does not sell it.</summary>
    public StoreProduct? Product => Store.FindProduct(productId);

    public bool CanBuy => Interactable && Product is not null;

    /// <summary>The store's price, on one line.</summary>
    public string PriceText => WhiteSpace.Replace(Product?.PriceText ?? "", " ");

    /// <summary>Raised before the store is asked; one of the other two follows, even if the button has gone.</summary>
    public Signal Began { get; } = new();

    public Signal<StoreProduct> Completed { get; } = new();

    /// <summary>Raised for a cancelled purchase too.</summary>
    public Signal<StoreProduct> Failed { get; } = new();

    [GeneratedRegex(@"\s+")]
    private static partial Regex WhiteSpace { get; }

    public void Buy()
    {
        if (Interactable && !Cashier.IsBusy && Product is { } product)
        {
            Began.Dispatch();
            Sell(product).Forget();
        }
    }

    protected override void OnStart()
    {
        if (Product is null)
        {
            Log.Error($"The store does not sell \"{productId}\". Add it to the store's catalogue.");
        }
    }

    private async Task Sell(StoreProduct product)
    {
        if (!await Cashier.Sell(product, Payload, () => Completed.Dispatch(product)))
        {
            Failed.Dispatch(product);
        }
    }
}
