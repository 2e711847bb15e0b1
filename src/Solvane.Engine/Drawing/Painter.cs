using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>What a <see cref="Graphic"/> draws with. Coordinates are the node's own, with y pointing down.</summary>
public sealed class Painter
{
    /// <summary>From this many pixels on, copying a raster is worth a draw call of its own.</summary>
    private const int LargeRaster = 200_000;

    private readonly QuadBatch quads = new();
    private readonly SKPaint paint = new();
    private SKCanvas canvas = null!;
    private TextureAtlas? atlas;
    private DrawState state;

    internal Painter()
    {
    }

    /// <summary>
    /// The canvas, set to the node's space. Prefer rasters: each new kind of drawing stalls a frame while the GPU
    /// compiles a program for it.
    /// </summary>
    public SKCanvas Canvas
    {
        get
        {
            quads.Flush(canvas);
            canvas.SetMatrix(state.Matrix);
            return canvas;
        }
    }

    /// <summary>The pixels per unit to rasterise at; it holds still while the node's scale is animated.</summary>
    public float RasterScale { get; private set; }

    /// <summary>A picture that is made without a window has no next frame to leave art to.</summary>
    internal bool WaitsForArt => atlas is null;

    /// <summary>A shared paint of that colour with the node's opacity applied; valid until the next call.</summary>
    public SKPaint Paint(SKColor color)
    {
        paint.Reset();
        paint.Color = Faded(color);
        return paint;
    }

    /// <summary>The sprite's pixels for a size in units. Null, or of another size, while those are being made.</summary>
    public Raster? RasterOf(Sprite sprite, Vector2 size) =>
        SpriteCache.Get(sprite, Raster.SizeFor(size * RasterScale), WaitsForArt);

    /// <summary>Draws a raster; one that lands pixel for pixel is moved onto the pixel grid and stays sharp.</summary>
    public void Draw(Raster raster, SKRect target, Ink ink)
    {
        if (OnPixelGrid(target, raster.Size) is not { } pixels)
        {
            DrawPart(raster, SKRect.Create(raster.Size), target, ink);
        }
        else if (pixels.Width * pixels.Height >= LargeRaster && ink == Ink.Plain && state.Opacity >= 1)
        {
            Canvas.ResetMatrix();
            canvas.DrawImage(raster.Image, raster.Content, pixels, SKSamplingOptions.Default);
        }
        else
        {
            Add(raster, SKRect.Create(raster.Size), pixels, SKMatrix.Identity, ink);
        }
    }

    /// <summary>Stretches some of a raster's pixels over a rectangle.</summary>
    internal void DrawPart(Raster raster, SKRect part, SKRect target, Ink ink) =>
        Add(raster, part, target, state.Matrix, ink);

    /// <summary>Draws a raster through a further transform within the node's space.</summary>
    internal void DrawTransformed(Raster raster, SKRect target, in SKMatrix transform, Ink ink) =>
        Add(raster, SKRect.Create(raster.Size), target, state.Matrix.PreConcat(transform), ink);

    internal void Begin(SKCanvas target, TextureAtlas? textures)
    {
        (canvas, atlas) = (target, textures);
        atlas?.BeginFrame();
    }

    internal void End() => quads.Flush(canvas);

    internal void Enter(in DrawState nodeState, float rasterScale) => (state, RasterScale) = (nodeState, rasterScale);

    /// <summary>Cuts all drawing to a rectangle of the node's space until <see cref="PopClip"/>.</summary>
    internal void PushClip(SKRect bounds)
    {
        Canvas.Save();
        canvas.ClipRect(bounds);
    }

    internal void PopClip() => Canvas.Restore();

    private void Add(Raster raster, SKRect part, SKRect target, in SKMatrix toWindow, Ink ink)
    {
        var (texture, corner) = atlas?.Locate(raster) ?? (raster.Image, default);
        part.Offset(corner + raster.Content.Location);
        quads.Use(canvas, texture, ink.Filter);
        quads.Add(part, target, toWindow, Faded(ink.Tint));
    }

    private SKRect? OnPixelGrid(SKRect target, SKSizeI size)
    {
        if (state.Matrix is not { SkewX: 0, SkewY: 0, Persp0: 0, Persp1: 0, ScaleX: > 0, ScaleY: > 0 })
        {
            return null;
        }

        var pixels = state.Matrix.MapRect(target);
        var corner = Vector2.Round(new Vector2(pixels.MidX - (size.Width / 2f), pixels.MidY - (size.Height / 2f)));
        var fits = Math.Abs(pixels.Width - size.Width) < 1 && Math.Abs(pixels.Height - size.Height) < 1;
        return fits ? SKRect.Create(corner, size) : null;
    }

    private SKColor Faded(SKColor color) => color.WithAlpha((byte)(color.Alpha * Math.Min(state.Opacity, 1)));
}
