using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>Recolouring beyond a tint. It is always one colour matrix, so the GPU compiles one program for it.</summary>
internal static class ColorFilters
{
    public static SKColorFilter Create(float saturation, float glow)
    {
        var grey = new Vector3(0.2126f, 0.7152f, 0.0722f) * (1 - saturation);
        return SKColorFilter.CreateColorMatrix(
        [
            grey.X + saturation, grey.Y, grey.Z, 0, glow,
            grey.X, grey.Y + saturation, grey.Z, 0, glow,
            grey.X, grey.Y, grey.Z + saturation, 0, glow,
            0, 0, 0, 1, 0,
        ]);
    }
}
