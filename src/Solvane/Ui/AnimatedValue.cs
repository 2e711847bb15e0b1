using System.Globalization;

namespace Solvane.Ui;

/// <summary>Counts the <see cref="Label"/> of its node up or down to a number.</summary>
public sealed class AnimatedValue : Component
{
    private int amount;
    private int curValue;
    private Tween? counting;

    /// <summary>How long one count takes, in seconds.</summary>
    public float TimeToAnimate { get; init; } = 1;

    public Signal AnimationComplete { get; } = new();

    /// <summary>The number that the count ends at.</summary>
    public int Value { get => amount; set => Add(value - amount); }

    public void Add(int difference)
    {
        if (IsDestroyed)
        {
            return;
        }

        counting?.Complete();
        amount += difference;
        counting = Tween.Double(this, curValue, amount, TimeToAnimate, value => Display((int)value))
            .Eased(Ease.OutCubic)
            .OnComplete(AnimationComplete.Dispatch);
    }

    private void Display(int value)
    {
        curValue = value;
        Node.Require<Label>().Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
