/*
 * Ties a slider to one runtime option. Init must run first, because it sets the option that the
 * other methods use; afterwards each slider change goes to the option and to the value label.
 */
using System.Globalization;

namespace Solvane.Debug;

/// <summary>The slider of one runtime option.</summary>
public sealed class OptionView(Slider slider, Label optionNameText, Label optionValue, Label min, Label max) : Component
{
    private RuntimeOption option = null!;

    public void Init(RuntimeOption shown)
    {
        option = shown;
        (optionNameText.Text, min.Text, max.Text) = (option.Name, Format(option.Min), Format(option.Max));
        (slider.Range, slider.Value) = ((option.Min, option.Max), option.Value);
        optionValue.Text = Format(option.Value);
        // Subscribed last, so that setting the range and value above does not reach
        // OnValueChanged.
        Listen(slider.ValueChanged, OnValueChanged);
    }

    public void OnValueChanged(float value)
    {
        option.UpdateWith(value);
        optionValue.Text = Format(value);
    }

    public void ResetToDefault() => slider.Value = option.Default;

    private static string Format(float value) => value.ToString("F2", CultureInfo.InvariantCulture);
}
