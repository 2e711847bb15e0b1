using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>What a <see cref="Graphic"/> draws with. Coordinates are the node's own, with y pointing down.</summary>
public sealed class Painter
{
    private readonly SKPaint paint = new();
    private SKCanvas canvas = null!;
    private TextureAtlas? atlas;
    private DrawState state;
    private SKMatrix? canvasMatrix;

    internal Painter()
    {
    }

    public static SKSamplingOptions Smooth { get; } = new(SKFilterMode.Linear);

    /// <summary>The canvas, set to the node's space, for whatever is not a plain image.</summary>
    public SKCanvas Canvas
    {
        get
        {
            // The caller may change the matrix, so it is not known afterwards.
            canvas.SetMatrix(state.Matrix);
            canvasMatrix = null;
            return canvas;
        }
    }

    /// <summary>The opacity that the node inherits.</summary>
    public float Opacity => state.Opacity;

    /// <summary>The pixels per unit to rasterise at; it holds still while the node's scale is animated.</summary>
    public float RasterScale { get; private set; }

    /// <summary>A picture that is made without a window has no next frame to leave art to.</summary>
    internal bool WaitsForArt => atlas is null;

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
    public void DrawImage(SKImage image, SKRect target, SKPaint imagePaint) =>
        DrawImage(image, target, state.Matrix, imagePaint);

    /// <summary>Draws an image through a further transform within the node's space.</summary>
    internal void DrawTransformed(SKImage image, SKRect target, in SKMatrix transform, SKPaint imagePaint) =>
        DrawImage(image, target, state.Matrix.PreConcat(transform), imagePaint);

    internal void Begin(SKCanvas target, TextureAtlas? textures)
    {
        (canvas, atlas, canvasMatrix) = (target, textures, null);
        atlas?.BeginFrame();
    }

    internal void Enter(in DrawState nodeState, float rasterScale) => (state, RasterScale) = (nodeState, rasterScale);

    /// <summary>Cuts all drawing to a rectangle of a node's space until <see cref="PopClip"/>.</summary>
    internal void PushClip(in DrawState nodeState, SKRect bounds)
    {
        state = nodeState;
        canvas.Save();
        Canvas.ClipRect(bounds);
    }

    internal void PopClip()
    {
        canvas.Restore();
        canvasMatrix = null;
    }

    private void DrawImage(SKImage image, SKRect target, in SKMatrix matrix, SKPaint imagePaint)
    {
        var (texture, source) = atlas?.Locate(image) ?? (image, SKRect.Create(image.Width, image.Height));
        if (matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0, ScaleY: > 0 })
        {
            UseMatrix(matrix);
            canvas.DrawImage(texture, source, target, Smooth, imagePaint);
            return;
        }

        var pixels = matrix.MapRect(target);
        if (Math.Abs(pixels.Width - source.Width) < 1 && Math.Abs(pixels.Height - source.Height) < 1)
        {
            var corner = Vector2.Round(new Vector2(pixels.MidX - (source.Width / 2), pixels.MidY - (source.Height / 2)));
            pixels = SKRect.Create(corner, source.Size);
        }

        UseMatrix(SKMatrix.Identity);
        canvas.DrawImage(texture, source, pixels, Smooth, imagePaint);
    }

    private void UseMatrix(in SKMatrix matrix)
    {
        if (canvasMatrix != matrix)
        {
            canvasMatrix = matrix;
            canvas.SetMatrix(matrix);
        }
    }
}
