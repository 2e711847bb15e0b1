using CommunityToolkit.Mvvm.ComponentModel;

namespace Kestrune.Quillory.Look;

/// <summary>An icon and an amount that are seen for a moment and then destroy themselves.</summary>
public abstract partial class AmountEffect : Component
{
    [ObservableProperty]
    public partial string Score { get; set; } = "";

    /// <summary>Null shows the <see cref="DefaultSprite"/>.</summary>
    [ObservableProperty]
    public partial Sprite? Icon { get; set; }

    public Sprite DefaultSprite { get; init; } = Art.Coin;

    private protected static T Dress<T>(T effect, TextStyle style, LinearLayout? row = null)
        where T : AmountEffect => effect.OutOfLayout().With(
            (row ?? Row()).With(
                Kit.Icon(side: style.Size * 1.25f).Bind(effect, e => e.Icon ?? e.DefaultSprite),
                new Label(style).Bind(effect, e => e.Score)).Spaced(12));
}
