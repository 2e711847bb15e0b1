using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>Pixels that are ready to be drawn, with a clear margin that lets their edges filter softly.</summary>
public sealed class Raster : IDisposable
{
    private const int Margin = 1;
    private const int LongestSide = 4090;

    /// <summary>Paints a raster on the calling thread; the canvas's unit is a pixel.</summary>
    public Raster(SKSizeI size, Action<SKCanvas> paint)
    {
        // Software GL compiles extra programs for textures with a side that is a power of two; odd sides never are.
        Size = size;
        Extent = new SKSizeI((size.Width + (2 * Margin)) | 1, (size.Height + (2 * Margin)) | 1);
        using var surface = SKSurface.Create(new SKImageInfo(Extent.Width, Extent.Height));
        surface.Canvas.ClipRect(Content);
        surface.Canvas.Translate(Margin, Margin);
        paint(surface.Canvas);
        Image = surface.Snapshot();
    }

    public SKSizeI Size { get; }

    /// <summary>The pixels with their margin.</summary>
    public SKImage Image { get; }

    /// <summary>Where in <see cref="Image"/> the pixels lie.</summary>
    public SKRect Content => SKRect.Create(Margin, Margin, Size.Width, Size.Height);

    internal SKSizeI Extent { get; }

    internal bool IsDisposed { get; private set; }

    /// <summary>The nearest size that a raster can have.</summary>
    public static SKSizeI SizeFor(Vector2 pixels) => new(
        Math.Clamp((int)MathF.Round(pixels.X), 1, LongestSide), Math.Clamp((int)MathF.Round(pixels.Y), 1, LongestSide));

    public void Dispose()
    {
        IsDisposed = true;
        Image.Dispose();
    }
}
