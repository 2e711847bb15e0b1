using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>
/// Gathers the small rasters of a screen on one texture, so that the GPU draws hundreds in one call. A raster is drawn
/// by itself when it first shows, and joins before the next frame; a full atlas starts over.
/// </summary>
public sealed class TextureAtlas(GRRecordingContext gpu) : IDisposable
{
    /// <summary>A screen that needs more than half the atlas must not rebuild it in every frame.</summary>
    private const int FewestFramesBetweenResets = 120;

    private readonly Dictionary<Raster, SKPoint> corners = [];
    private readonly HashSet<Raster> newcomers = [];
    private readonly HashSet<Raster> shown = [];
    private SKSurface? page;
    private SKImage? texture;
    private ShelfPacker shelves = new(0);
    private int framesSinceReset;
    private bool isFull;
    private long shownPixels;

    public void Dispose()
    {
        texture?.Dispose();
        page?.Dispose();
    }

    /// <summary>Takes in the rasters that the last frame drew by themselves.</summary>
    internal void BeginFrame()
    {
        // Odd, for the same reason as a raster's sides.
        var wantedSide = Math.Clamp((int)(Screen.Height * Screen.PixelsPerUnit * 1.1f), 512, gpu.MaxTextureSize - 1) | 1;
        // A full atlas is mostly rasters of screens and sizes gone by; those of the last frame fit anew, at once.
        var isCrowded = shownPixels * 2 > (long)shelves.Side * shelves.Side;
        if (shelves.Side != wantedSide)
        {
            Reset(wantedSide);
        }
        else if (isFull && (!isCrowded || framesSinceReset > FewestFramesBetweenResets))
        {
            Reset(wantedSide);
            newcomers.UnionWith(shown);
        }

        shownPixels = 0;
        shown.Clear();

        framesSinceReset++;
        newcomers.RemoveWhere(raster => raster.IsDisposed);
        if (newcomers.Count > 0)
        {
            // While a snapshot lives, drawing on its surface would copy the whole page.
            texture?.Dispose();
            foreach (var raster in newcomers)
            {
                Add(raster);
            }

            texture = page!.Snapshot();
            newcomers.Clear();
        }
    }

    /// <summary>The texture to draw a raster from, and where on that texture its image begins.</summary>
    internal (SKImage Texture, SKPoint Corner) Locate(Raster raster)
    {
        var fits = raster.Extent.Width < shelves.Side / 2 && raster.Extent.Height < shelves.Side / 4;
        if (fits && shown.Add(raster))
        {
            shownPixels += raster.Extent.Width * raster.Extent.Height;
        }

        if (corners.TryGetValue(raster, out var corner))
        {
            return (texture!, corner);
        }

        if (!isFull && fits)
        {
            newcomers.Add(raster);
        }

        return (raster.Image, default);
    }

    private void Reset(int newSide)
    {
        texture?.Dispose();
        if (shelves.Side != newSide)
        {
            page?.Dispose();
            page = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(newSide, newSide, SKColorType.Rgba8888));
            shelves = new ShelfPacker(newSide);
        }

        (framesSinceReset, isFull, texture) = (0, false, null);
        page!.Canvas.Clear();
        corners.Clear();
        shelves.Clear();
    }

    private void Add(Raster raster)
    {
        if (shelves.Place(raster.Extent) is not { } corner)
        {
            isFull = true;
            return;
        }

        corners[raster] = corner;
        page!.Canvas.DrawImage(raster.Image, corner.X, corner.Y, SKSamplingOptions.Default);
    }
}
