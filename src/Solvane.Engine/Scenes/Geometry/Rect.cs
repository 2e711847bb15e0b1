namespace Solvane.Engine.Scenes;

/// <summary>An upright rectangle, from its lower left to its upper right corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    /// <summary>The rectangle of a size whose pivot lies at the origin.</summary>
    public static Rect Around(Vector2 pivot, Vector2 size) => new(-pivot * size, (Vector2.One - pivot) * size);

    /// <summary>The point at an <see cref="Anchor"/>.</summary>
    public Vector2 At(Vector2 anchor) => Min + (Size * anchor);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;

    internal Rect Transformed(Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var reach = ((Vector2.Abs(matrix.X) * Size.X) + (Vector2.Abs(matrix.Y) * Size.Y)) / 2;
        return new Rect(center - reach, center + reach);
    }
}
