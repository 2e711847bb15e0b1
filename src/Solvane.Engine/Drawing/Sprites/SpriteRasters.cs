using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>The sizes that one picture has been rasterised at. Safe to use from several threads.</summary>
internal sealed class SpriteRasters(Lazy<SKPicture> picture)
{
    private const int MostSizes = 16;
    private const int MostPixels = 1 << 21;

    /// <summary>Sizes shown within this many frames are never dropped, or two could push each other out for ever.</summary>
    private const int RecentFrames = 120;

    private readonly List<Entry> entries = [];
    private int isReserved;

    /// <summary>Only one size is under way at a time, so an animated size cannot flood the worker.</summary>
    public bool TryReserve() => Interlocked.Exchange(ref isReserved, 1) == 0;

    public void Release() => Volatile.Write(ref isReserved, 0);

    public Raster? Nearest(SKSizeI size)
    {
        lock (entries)
        {
            Entry? best = null;
            foreach (var entry in entries)
            {
                best = best is null || entry.DistanceTo(size) < best.DistanceTo(size) ? entry : best;
            }

            best?.LastUse = Time.Frame;
            return best?.Raster;
        }
    }

    public Raster Make(SKSizeI size)
    {
        if (Nearest(size) is { } known && known.Size == size)
        {
            return known;
        }

        var raster = new Raster(size, canvas =>
        {
            canvas.Scale(size.Width / picture.Value.CullRect.Width, size.Height / picture.Value.CullRect.Height);
            canvas.DrawPicture(picture.Value);
        });
        lock (entries)
        {
            // Dropped rasters are left to the collector: the main thread may be drawing one right now.
            if (entries.Count >= MostSizes || entries.Sum(old => old.Pixels) > MostPixels)
            {
                entries.RemoveAll(old => Math.Abs(Time.Frame - old.LastUse) > RecentFrames);
            }

            entries.Add(new Entry(raster) { LastUse = Time.Frame });
        }

        return raster;
    }

    private sealed record Entry(Raster Raster)
    {
        public int LastUse { get; set; }

        public int Pixels => Raster.Size.Width * Raster.Size.Height;

        public int DistanceTo(SKSizeI size) =>
            Math.Abs(Raster.Size.Width - size.Width) + Math.Abs(Raster.Size.Height - size.Height);
    }
}
