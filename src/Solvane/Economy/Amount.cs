using System.Globalization;

namespace Solvane.Economy;

/// <summary>A quantity of money. It equals, hashes and compares exactly as its double does.</summary>
public readonly record struct Amount(double Value) : IComparable<Amount>, IComparable
{
    private const double Thousand = 1000;

    /// <summary>Entry n stands for a factor of 1000 to the power n.</summary>
    private static readonly string[] Postfixes =
        ["", "k", "M", "B", "T", "P", "E", "Z", "Y", "Aa", "Bb", "Cc", "Dd", "Ee", "Ff", "Gg"];

    public static implicit operator Amount(int value) => new(value);

    public static implicit operator Amount(double value) => new(value);

    public static implicit operator double(Amount amount) => amount.Value;

    public static Amount operator +(Amount a, Amount b) => a.Value + b.Value;

    public static Amount operator -(Amount a, Amount b) => a.Value - b.Value;

    public static Amount operator -(Amount a) => 0 - a.Value;

    public static Amount operator *(Amount a, double factor) => a.Value * factor;

    public static Amount operator /(Amount a, double divisor) => a.Value / divisor;

    public static bool operator <(Amount a, Amount b) => a.CompareTo(b) < 0;

    public static bool operator >(Amount a, Amount b) => a.CompareTo(b) > 0;

    public static bool operator <=(Amount a, Amount b) => a.CompareTo(b) <= 0;

    public static bool operator >=(Amount a, Amount b) => a.CompareTo(b) >= 0;

    public int CompareTo(Amount other) => Value.CompareTo(other.Value);

    public int CompareTo(object? obj) => obj switch
    {
        null => 1,
        Amount other => CompareTo(other),
        _ => throw new ArgumentException("Object must be of type Amount"),
    };

    /// <summary>The whole number below 1000, else two decimals and a postfix: 999, 1.50k, 1.23M.</summary>
    public override string ToString()
    {
        if (this < Thousand)
        {
            return this.ToInt().ToString(CultureInfo.CurrentCulture);
        }

        var scaled = Value;
        foreach (var postfix in Postfixes)
        {
            if (Math.Round(scaled) < Thousand)
            {
                return string.Create(CultureInfo.CurrentCulture, $"{Math.Round(scaled * 100) / 100:F2}{postfix}");
            }

            scaled /= Thousand;
        }

        return "Infinity";
    }
}

/// <summary>Conversions of an <see cref="Amount"/>.</summary>
public static class AmountExt
{
    /// <summary>Truncates toward zero and saturates at the limits of an int.</summary>
    public static int ToInt(this Amount amount) => double.ConvertToInteger<int>(amount.Value);
}
