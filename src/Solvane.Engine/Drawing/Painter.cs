using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>What a <see cref="Graphic"/> draws with. The canvas is set to the node's space, with y pointing down.</summary>
public sealed class Painter
{
    private readonly SKPaint paint = new();
    private DrawState state;

    internal Painter()
    {
    }

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>The opacity that the node inherits.</summary>
    public float Opacity => state.Opacity;

    /// <summary>The pixels per unit to rasterise at; it holds still while the node's scale is animated.</summary>
    public float RasterScale { get; private set; }

    internal bool WaitsForArt { get; private set; }

    /// <summary>A shared paint of that colour with the node's opacity applied; valid until the next call.</summary>
    public SKPaint Paint(SKColor color)
    {
        paint.Reset();
        paint.Color = color.WithAlpha((byte)(color.Alpha * Math.Min(Opacity, 1)));
        return paint;
    }

    /// <summary>The sprite's pixels for a size in units. Null, or of another size, while those are being made.</summary>
    public SKImage? Raster(Sprite sprite, Vector2 size) =>
        SpriteCache.Get(sprite, SpriteCache.PixelSize(size * RasterScale), WaitsForArt);

    /// <summary>Draws an image; one that lands pixel for pixel is moved onto the pixel grid and stays sharp.</summary>
    public void DrawImage(SKImage image, SKRect target, SKPaint imagePaint)
    {
        if (state.Matrix is { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0, ScaleY: > 0 }
            && state.Matrix.MapRect(target) is var pixels
            && Math.Abs(pixels.Width - image.Width) < 1 && Math.Abs(pixels.Height - image.Height) < 1)
        {
            var left = MathF.Round(pixels.MidX - (image.Width / 2f));
            var top = MathF.Round(pixels.MidY - (image.Height / 2f));
            Canvas.ResetMatrix();
            Canvas.DrawImage(image, left, top, SKSamplingOptions.Default, imagePaint);
            Canvas.SetMatrix(state.Matrix);
        }
        else
        {
            Canvas.DrawImage(image, target, Smooth, imagePaint);
        }
    }

    internal void Begin(SKCanvas canvas, bool waitForArt) => (Canvas, WaitsForArt) = (canvas, waitForArt);

    internal void Enter(in DrawState nodeState, float rasterScale)
    {
        (state, RasterScale) = (nodeState, rasterScale);
        Canvas.SetMatrix(state.Matrix);
    }
}
