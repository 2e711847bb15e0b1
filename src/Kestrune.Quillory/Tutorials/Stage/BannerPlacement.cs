namespace Kestrune.Quillory.Tutorials;

/// <summary>
/// Where a banner lies in a level: in its own column of the canvas, clear of what must stay in sight, over as little
/// of the field as it can, and of places alike the one nearest to where it is, so that it does not wander.
/// </summary>
public static class BannerPlacement
{
    /// <summary>How far apart a banner keeps from an edge that it is laid against.</summary>
    private const float Gap = 1;

    /// <summary>Gives how far the banner is to move, from its outline where it lies now.</summary>
    public static Vector2 Shift(Rect outline, Rect canvas, IReadOnlyList<Rect> keepClear, IReadOnlyList<Rect> field)
    {
        var (lowest, highest) = (canvas.Min.Y - outline.Min.Y, canvas.Max.Y - outline.Max.Y);
        if (highest < lowest)
        {
            return Vector2.Zero;
        }

        // What the banner covers changes only where one of its edges meets an edge of something, so the best height
        // lies just beside one of those, at an end of the canvas, or where the banner is.
        var heights = keepClear.Concat(field)
            .SelectMany(rect => new[] { rect.Min.Y, rect.Max.Y })
            .SelectMany(edge => new[] { edge - outline.Min.Y, edge - outline.Max.Y })
            .SelectMany(meeting => new[] { meeting - Gap, meeting + Gap })
            .Where(height => height >= lowest && height <= highest)
            .Append(lowest).Append(highest).Append(Math.Clamp(0, lowest, highest));
        return new Vector2(0, heights.MinBy(height =>
            (Covered(outline, height, keepClear), Covered(outline, height, field), Math.Abs(height))));
    }

    /// <summary>In whole square units, so that rounding does not tell equal places apart.</summary>
    private static float Covered(Rect outline, float height, IReadOnlyList<Rect> rects)
    {
        var moved = new Rect(outline.Min + new Vector2(0, height), outline.Max + new Vector2(0, height));
        return MathF.Round(rects.Sum(rect => Overlap(moved, rect)));
    }

    private static float Overlap(Rect first, Rect second)
    {
        var size = Vector2.Min(first.Max, second.Max) - Vector2.Max(first.Min, second.Min);
        return Math.Max(size.X, 0) * Math.Max(size.Y, 0);
    }
}
