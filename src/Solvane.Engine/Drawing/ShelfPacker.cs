using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>
/// Places rectangles on a square page in shelves, strips that span its width. A rectangle takes a shelf near its own
/// height, else opens one, and once the page has no room for a shelf, takes the lowest shelf that it fits on.
/// </summary>
public sealed class ShelfPacker(int side)
{
    private const int Step = 16;

    private readonly List<Shelf> shelves = [];

    public int Side => side;

    /// <summary>Where the rectangle's upper left corner goes, or null if the page has no room for it.</summary>
    public SKPointI? Place(SKSizeI size)
    {
        var height = (size.Height + Step - 1) / Step * Step;
        if (size.Width > side || height > side)
        {
            return null;
        }

        var shelf = Lowest(height, height + (height / 2)) ?? Open(height) ?? Lowest(height, side);
        if (shelf is null)
        {
            return null;
        }

        var corner = new SKPointI(shelf.Used, shelf.Top);
        shelf.Used += size.Width;
        return corner;

        Shelf? Lowest(int least, int most) => shelves
            .Where(candidate => candidate.Height >= least && candidate.Height <= most)
            .Where(candidate => candidate.Used + size.Width <= side)
            .MinBy(candidate => candidate.Height);
    }

    public void Clear() => shelves.Clear();

    private Shelf? Open(int height)
    {
        var top = shelves is [.., var last] ? last.Top + last.Height : 0;
        if (top + height > side)
        {
            return null;
        }

        shelves.Add(new Shelf(top, height));
        return shelves[^1];
    }

    /// <summary>A strip of the page for rectangles of about one height.</summary>
    private sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
