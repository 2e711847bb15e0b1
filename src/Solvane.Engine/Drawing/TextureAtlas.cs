using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>
/// Gathers the small images of a screen on one texture, so that the GPU draws hundreds in one call. An image is drawn
/// by itself when it first shows, and joins before the next frame; a full atlas starts over.
/// </summary>
public sealed class TextureAtlas(GRRecordingContext gpu) : IDisposable
{
    /// <summary>Empty pixels around each image, so that filtering never reaches a neighbour.</summary>
    private const int Gutter = 2;

    private const int ShelfStep = 16;

    /// <summary>A screen that needs more than the whole atlas must not rebuild it in every frame.</summary>
    private const int FewestFramesBetweenResets = 120;

    private readonly Dictionary<SKImage, SKRect> places = [];
    private readonly HashSet<SKImage> newcomers = [];
    private readonly List<Shelf> shelves = [];
    private SKSurface? page;
    private SKImage? texture;
    private int side;
    private int framesSinceReset;
    private bool isFull;

    public void Dispose()
    {
        texture?.Dispose();
        page?.Dispose();
    }

    /// <summary>Takes in the images that the last frame drew by themselves.</summary>
    internal void BeginFrame()
    {
        var wantedSide = Math.Clamp((int)(Screen.Height * Screen.PixelsPerUnit * 1.1f), 512, gpu.MaxTextureSize);
        if (side != wantedSide || (isFull && framesSinceReset > FewestFramesBetweenResets))
        {
            Reset(wantedSide);
        }

        framesSinceReset++;
        newcomers.RemoveWhere(image => image.Handle == 0);
        if (newcomers.Count > 0)
        {
            // While a snapshot lives, drawing on its surface would copy the whole page.
            texture?.Dispose();
            foreach (var image in newcomers)
            {
                Add(image);
            }

            texture = page!.Snapshot();
            newcomers.Clear();
        }
    }

    /// <summary>The texture to draw an image from, and where on that texture it lies.</summary>
    internal (SKImage Texture, SKRect Source) Locate(SKImage image)
    {
        if (places.TryGetValue(image, out var place))
        {
            return (texture!, place);
        }

        if (!isFull && image.Width < side / 2 && image.Height < side / 4)
        {
            newcomers.Add(image);
        }

        return (image, SKRect.Create(image.Width, image.Height));
    }

    private void Reset(int newSide)
    {
        Dispose();
        (side, framesSinceReset, isFull, texture) = (newSide, 0, false, null);
        page = SKSurface.Create(gpu, budgeted: false, new SKImageInfo(side, side, SKColorType.Rgba8888));
        page.Canvas.Clear();
        places.Clear();
        shelves.Clear();
    }

    private void Add(SKImage image)
    {
        var (width, height) = (image.Width + Gutter, (image.Height + Gutter + ShelfStep - 1) / ShelfStep * ShelfStep);
        if ((shelves.Find(shelf => shelf.Height == height && shelf.Used + width <= side) ?? OpenShelf(height))
            is not { } shelf)
        {
            isFull = true;
            return;
        }

        places[image] = SKRect.Create(shelf.Used, shelf.Top, image.Width, image.Height);
        page!.Canvas.DrawImage(image, shelf.Used, shelf.Top, SKSamplingOptions.Default);
        shelf.Used += width;
    }

    private Shelf? OpenShelf(int height)
    {
        var top = shelves is [.., var last] ? last.Top + last.Height : Gutter;
        if (top + height > side)
        {
            return null;
        }

        shelves.Add(new Shelf(top, height));
        return shelves[^1];
    }

    /// <summary>A strip of the page for images of about one height.</summary>
    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; } = Gutter;
    }
}
