using SkiaSharp;

namespace Solvane.Economy;

/// <summary>Shows the price of the <see cref="IHasPrice"/> on its node: green if it can be paid, else red.</summary>
public sealed class PriceIndicator(Label text) : View, IUpdatable
{
    private IHasPrice priceComponent = null!;
    private Tween? animation;

    [Inject] public IWallet Wallet { get; init; } = null!;

    /// <summary>Makes the tween that plays over and over while the price can be paid.</summary>
    public Func<Tween>? AnimateWhenCanBuy { get; init; }

    public void Update()
    {
        var price = priceComponent.Price;
        var canBuy = Wallet.CanSpend(price);
        text.Color = canBuy ? SKColors.Lime : SKColors.Red;
        text.Text = $"{price.Amount}$";

        var isPlaying = animation is { IsAlive: true, IsPaused: false };
        if (canBuy && !isPlaying)
        {
            (animation ??= AnimateWhenCanBuy?.Invoke())?.Restart();
        }
        else if (!canBuy && isPlaying)
        {
            animation?.Rewind();
        }
    }

    protected override void OnStart() => priceComponent = Node.Require<IHasPrice>();
}
