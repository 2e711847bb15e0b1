using Solvane.App;

namespace Solvane.Economy;

/// <summary>A currency's icon and a number that counts to each new value with a bump.</summary>
public abstract class CurrencyCounter(string currencyName, Label counter, Image? icon) : View
{
    private const int SmallestLongChange = 11;
    private const float ShortCount = 0.2f;
    private const float LongCount = 0.8f;
    private const float BumpScale = 1.1f;
    private const float BumpDuration = 0.1f;

    private double shown;

    public ICurrencyType Currency => field ??= MoneyExt.Factory.TypeOf(currencyName);

    /// <summary>The number that the counter shows, or is on its way to.</summary>
    protected double Value { get; private set; }

    protected override void OnStart() => icon?.Sprite = Currency.Icon;

    protected void ShowAtOnce(double value)
    {
        Stop();
        Show(Value = value);
    }

    protected void CountTo(double value)
    {
        Value = value;
        CountFrom(shown, Math.Abs(value - shown) < SmallestLongChange ? ShortCount : LongCount);
    }

    /// <summary>Bumps now and, after the delay, counts from a number to <see cref="Value"/>.</summary>
    protected void CountFrom(double start, float duration, float delay = 0)
    {
        Stop();
        var end = Value;
        Tween.Double(counter, start, end, duration, Show).After(delay).Eased(Ease.OutQuint).OnComplete(() => Show(end));
        counter.ScaleTo(BumpScale, BumpDuration).Eased(Ease.OutSine).Loops(2, LoopType.Yoyo);
    }

    private void Stop() => counter.Scaled(1).KillTweens();

    private void Show(double number)
    {
        shown = number;
        counter.Text = new Amount(number).ToInt().Grouped();
    }
}
