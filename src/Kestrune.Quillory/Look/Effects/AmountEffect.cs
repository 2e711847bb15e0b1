using CommunityToolkit.Mvvm.ComponentModel;

namespace Kestrune.Quillory.Look;

/// <summary>An icon and an amount that are seen for a moment and then destroy themselves.</summary>
public abstract partial class AmountEffect : Component
{
    [ObservableProperty]
    public partial string Score { get; set; } = "";

    /// <summary>Null shows a coin.</summary>
    [ObservableProperty]
    public partial Sprite? Icon { get; set; }

    private protected static T Dress<T>(T effect, TextStyle style)
        where T : AmountEffect => effect.OutOfLayout().With(
            Row(
                Kit.Icon(side: style.Size * 1.25f).Bind(effect, e => e.Icon ?? Art.Coin),
                new Label(style).Bind(effect, e => e.Score)).Spaced(12));
}
