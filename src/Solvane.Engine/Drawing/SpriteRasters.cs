using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>The sizes that one picture has been rasterised at. Safe to use from several threads.</summary>
internal sealed class SpriteRasters(Lazy<SKPicture> picture)
{
    private const int MostSizes = 16;
    private const int MostPixels = 1 << 21;

    /// <summary>Sizes shown within this many frames are never dropped, or two could push each other out for ever.</summary>
    private const int RecentFrames = 120;

    private readonly List<Raster> rasters = [];
    private int isReserved;

    /// <summary>Only one size is under way at a time, so an animated size cannot flood the worker.</summary>
    public bool TryReserve() => Interlocked.Exchange(ref isReserved, 1) == 0;

    public void Release() => Volatile.Write(ref isReserved, 0);

    public Raster? Nearest(SKSizeI size)
    {
        lock (rasters)
        {
            Raster? best = null;
            foreach (var raster in rasters)
            {
                best = best is null || raster.DistanceTo(size) < best.DistanceTo(size) ? raster : best;
            }

            best?.LastUse = Time.Frame;
            return best;
        }
    }

    public SKImage Make(SKSizeI size)
    {
        if (Nearest(size) is { } known && known.Size == size)
        {
            return known.Image;
        }

        var image = Draw(picture.Value, size);
        lock (rasters)
        {
            // Dropped images are left to the collector: the main thread may be drawing one right now.
            if (rasters.Count >= MostSizes || rasters.Sum(old => old.Size.Width * old.Size.Height) > MostPixels)
            {
                rasters.RemoveAll(old => Math.Abs(Time.Frame - old.LastUse) > RecentFrames);
            }

            rasters.Add(new Raster(image, size) { LastUse = Time.Frame });
        }

        return image;
    }

    private static SKImage Draw(SKPicture picture, SKSizeI size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height));
        surface.Canvas.Scale(size.Width / picture.CullRect.Width, size.Height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    public sealed record Raster(SKImage Image, SKSizeI Size)
    {
        public int LastUse { get; set; }

        public int DistanceTo(SKSizeI other) => Math.Abs(Size.Width - other.Width) + Math.Abs(Size.Height - other.Height);
    }
}
