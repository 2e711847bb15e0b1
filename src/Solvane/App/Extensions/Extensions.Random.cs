namespace Solvane.App;

/// <summary>The framework's small operations, a file per topic. This one holds the random draws.</summary>
public static partial class Extensions
{
    /// <summary>Shuffles in place with the game's generator; every order is equally likely.</summary>
    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            var j = Chance.Game.Range(i, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    /// <summary>The default value for an empty list. Draws from the game's generator unless given another.</summary>
    public static T? RandomElement<T>(this IReadOnlyList<T> list, Dice? dice = null) =>
        list.Count > 0 ? (dice ?? Chance.Game).Pick(list) : default;

    /// <summary>A number between X and Y, for effects: it leaves the game's generator alone.</summary>
    public static float FromRange(this Vector2 range) => Chance.Effects.Range(range.X, range.Y);

    /// <summary>Spreads a value over that share of itself, half of it each way. For effects, too.</summary>
    public static float Randomize(this float value, float amount) =>
        value * (1 + (Math.Clamp(amount, 0, 1) * (Chance.Effects.Value - 0.5f)));

    /// <summary>A draw in [1, max) from the logarithmic distribution with a parameter between 0 and 1.</summary>
    public static int NextLogarithmic(this Dice dice, int max, double lambda)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(max, 2);
        while (true)
        {
            var (u, v) = (dice.Value, dice.Value);
            var value = v > lambda ? 1 : Math.Floor((Math.Log(v) / Math.Log(1 - Math.Pow(1 - lambda, u))) + 1);
            if (value < max)
            {
                return (int)value;
            }
        }
    }
}
