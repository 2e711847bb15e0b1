using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>How a raster is coloured: multiplied by a tint, then passed through a filter if there is one.</summary>
public readonly record struct Ink(SKColor Tint, SKColorFilter? Filter = null)
{
    public static Ink Plain => new(SKColors.White);
}
