using Solvane.Economy;

namespace Kestrune.Quillory.Play;

/// <summary>A counter that shows what its owner tells it to, rather than a balance.</summary>
public sealed class CurrencyIndicator(string currencyName, Label counter, Image? icon = null)
    : CurrencyCounter(currencyName, counter, icon)
{
    public void UpdateValue(Amount value, bool isInitialization)
    {
        if (isInitialization)
        {
            ShowAtOnce(value);
        }
        else
        {
            CountTo(value);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        CountTo(Value);
    }
}
