using System.Collections.Concurrent;
using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>Turns sprites into pixels on a background thread, once per size that is shown.</summary>
public static class SpriteCache
{
    /// <summary>Preloading gives larger pictures a coarse stand-in, so that unseen backgrounds cost little.</summary>
    private const int LongestPreloadedSide = 256;

    private static readonly ConcurrentQueue<Action> Urgent = new();
    private static readonly ConcurrentQueue<Action> Ahead = new();
    private static readonly Lazy<SemaphoreSlim> Waiting = new(StartWorker);

    /// <summary>Prepares every sprite at its own size, behind whatever the screen is waiting for.</summary>
    public static void PreloadAll()
    {
        foreach (var sprite in Sprite.All)
        {
            Schedule(Ahead, () =>
            {
                var pixels = sprite.Size * Screen.PixelsPerUnit;
                var shrink = Math.Min(1, LongestPreloadedSide / Math.Max(pixels.X, pixels.Y));
                sprite.File.Rasters.Make(Raster.SizeFor(pixels * shrink));
            });
        }
    }

    /// <summary>The sprite's pixels, made on the calling thread if need be. The cache owns the raster.</summary>
    public static Raster Rasterize(Sprite sprite, SKSizeI size) => sprite.File.Rasters.Make(size);

    internal static Raster? Get(Sprite sprite, SKSizeI size, bool wait)
    {
        var rasters = sprite.File.Rasters;
        if (wait)
        {
            return rasters.Make(size);
        }

        var nearest = rasters.Nearest(size);
        if (nearest?.Size != size && rasters.TryReserve())
        {
            MakeSoon(rasters, size);
        }

        return nearest;
    }

    /// <summary>A picture that fails stays reserved, so it is reported once and not in every frame.</summary>
    private static void MakeSoon(SpriteRasters rasters, SKSizeI size) => Schedule(Urgent, () =>
    {
        rasters.Make(size);
        rasters.Release();
        Screen.Invalidate();
    });

    private static void Schedule(ConcurrentQueue<Action> queue, Action job)
    {
        queue.Enqueue(job);
        Waiting.Value.Release();
    }

    private static SemaphoreSlim StartWorker()
    {
        var waiting = new SemaphoreSlim(0);
        new Thread(Work) { IsBackground = true, Name = "Art" }.Start();
        return waiting;

        void Work()
        {
            while (waiting.Wait(Timeout.Infinite))
            {
                if (Urgent.TryDequeue(out var job) || Ahead.TryDequeue(out job))
                {
                    Log.Guard(job);
                }
            }
        }
    }
}
