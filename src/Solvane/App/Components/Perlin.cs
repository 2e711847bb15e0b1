/*
 * Blends the slopes of the four lattice corners around a point. Each corner's gradient comes from
 * hashing its coordinates, so no table or state is kept.
 */
namespace Solvane.App;

/// <summary>Smooth two-dimensional gradient noise.</summary>
internal static class Perlin
{
    /// <summary>A value in [0, 1] that is always the same for the same point.</summary>
    public static float At(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (across, up) = (Fade(x - column), Fade(y - row));
        var lower = float.Lerp(Slope(column, row), Slope(column + 1, row), across);
        var upper = float.Lerp(Slope(column, row + 1), Slope(column + 1, row + 1), across);
        // The blend lies within ±0.707, so dividing by √2 gives ±0.5; whole-numbered points yield
        // exactly 0.5.
        return 0.5f + (float.Lerp(lower, upper, up) / MathF.Sqrt(2));

        float Slope(int cornerX, int cornerY) =>
            Vector2.Dot(Gradient(cornerX, cornerY), new Vector2(x - cornerX, y - cornerY));
    }

    /// <summary>
    /// Maps 0, 0.5 and 1 to themselves but is flat at both ends, so neighbouring cells join without
    /// a crease.
    /// </summary>
    private static float Fade(float t) => t * t * t * ((t * ((t * 6) - 15)) + 10);

    private static Vector2 Gradient(int x, int y)
    {
        var hash = ((uint)x * 0x9E3779B1) ^ ((uint)y * 0x85EBCA77);
        hash = (hash ^ (hash >> 15)) * 0xC2B2AE3D;
        var (sin, cos) = MathF.SinCos((float)hash / uint.MaxValue * MathF.Tau);
        return new Vector2(cos, sin);
    }
}
