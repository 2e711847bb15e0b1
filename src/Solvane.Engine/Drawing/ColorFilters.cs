using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>Recolouring of pictures. It is always one colour matrix, so the GPU compiles one program for it.</summary>
internal static class ColorFilters
{
    public static SKColorFilter Create(SKColorF tint, float saturation = 1, float glow = 0)
    {
        var grey = new Vector3(0.2126f, 0.7152f, 0.0722f) * (1 - saturation);
        var red = (grey + (Vector3.UnitX * saturation)) * tint.Red;
        var green = (grey + (Vector3.UnitY * saturation)) * tint.Green;
        var blue = (grey + (Vector3.UnitZ * saturation)) * tint.Blue;
        return SKColorFilter.CreateColorMatrix(
        [
            red.X, red.Y, red.Z, 0, glow,
            green.X, green.Y, green.Z, 0, glow,
            blue.X, blue.Y, blue.Z, 0, glow,
            0, 0, 0, 1, 0,
        ]);
    }
}
