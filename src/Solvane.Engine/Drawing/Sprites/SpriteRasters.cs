using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>The sizes that one picture has been rasterised at. Safe to use from several threads.</summary>
internal sealed class SpriteRasters(Lazy<SKPicture> picture)
{
    /// <summary>A new size drops those not shown within this many frames, and keeps the others, which may alternate.</summary>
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
            // No frame is drawing a size that has not been shown for so long, so it can go at once.
            foreach (var old in entries.Where(old => Math.Abs(Time.Frame - old.LastUse) > RecentFrames))
            {
                old.Raster.Dispose();
            }

            entries.RemoveAll(old => old.Raster.IsDisposed);
            entries.Add(new Entry(raster) { LastUse = Time.Frame });
        }

        return raster;
    }

    private sealed record Entry(Raster Raster)
    {
        public int LastUse { get; set; }

        public int DistanceTo(SKSizeI size) =>
            Math.Abs(Raster.Size.Width - size.Width) + Math.Abs(Raster.Size.Height - size.Height);
    }
}
