namespace Solvane.App;

public static partial class Extensions
{
    /// <summary>False for every negative number.</summary>
    public static bool IsOdd(this int number) => number % 2 == 1;

    /// <summary>The first multiple of the step that is not below the value.</summary>
    public static int CeilTo(this float value, int step) => step * (int)MathF.Ceiling(value / step);

    /// <summary>The first item with the largest projection.</summary>
    public static T MaxBy<T>(this IList<T> list, Func<T, int> projection) =>
        list.Count > 0 ? Enumerable.MaxBy(list, projection)! : throw new InvalidOperationException("Empty list");

    /// <summary>The centre of the circle through three points.</summary>
    public static Vector3 Circumcenter(Vector3 a, Vector3 b, Vector3 c)
    {
        var (u, v) = (b - a, c - a);
        var normal = Vector3.Cross(u, v);
        var chord = (u.LengthSquared() * v) - (v.LengthSquared() * u);
        return a + (Vector3.Cross(chord, normal) / (2 * normal.LengthSquared()));
    }

    /// <summary>Snaps each component to a multiple of the step, halves to even.</summary>
    public static Vector3 Round(this Vector3 vector, float snap) => snap * Vector3.Round(vector / snap);

    public static Vector3 RoundToIntValues(this Vector3 vector) => Vector3.Round(vector);

    public static Vector3 WithZeroHeight(this Vector3 vector) => vector with { Y = 0 };

    /// <summary>The size of a box after a quarter turn about the vertical axis.</summary>
    public static Vector3 Rotate90(this Vector3 vector) => new(vector.Z, vector.Y, vector.X);

    /// <summary>Whether the angles hold an odd number of whole quarter turns about the vertical axis.</summary>
    public static bool Is90DegreesRotated(this Vector3 angles) => ((int)MathF.Floor(angles.Y / 90) & 1) == 1;
}
