namespace Solvane.Engine.Timing;

/// <summary>A seeded random generator.</summary>
public sealed class Dice(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A number in [0, 1).</summary>
    public float Value => random.NextSingle();

    /// <summary>An integer in [min, max); min when the two are equal.</summary>
    public int Range(int min, int max) => random.Next(min, max);

    public float Range(float min, float max) => float.Lerp(min, max, Value);

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 InsideUnitCircle()
    {
        var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
        return new Vector2(cos, sin) * MathF.Sqrt(Value);
    }
}
