namespace Kestrune.Quillory.Tutorials;

/// <summary>
/// Where a banner lies in a level: in its own column of the canvas, clear of what must stay in sight, then of the field,
/// then of the deck, which a step that is about it keeps in sight; a little smaller if that alone makes it clear; over
/// its home if it can; and of places alike the one nearest to where it is, so that it does not wander.
/// </summary>
public static class BannerPlacement
{
    /// <summary>How far apart a banner keeps from an edge that it is laid against.</summary>
    private const float Gap = 1;

    /// <summary>From the banner's own size down to the smallest that still reads well.</summary>
    private static readonly float[] Scales = [1, 0.95f, 0.9f, 0.85f];

    /// <summary>Gives where the banner is to go, from its outline at full size and the point that it scales about.</summary>
    public static BannerPlace Place(Rect outline, Vector2 pivot, Rect canvas, BannerSurroundings around) => Scales
        .SelectMany(scale => Heights(Scaled(outline, pivot, scale), canvas, around)
            .Select(height => new BannerPlace(height, scale)))
        .MinBy(place =>
        {
            var moved = Scaled(outline, pivot, place.Scale);
            var (kept, deck, field) = (Covered(moved, place.Height, around.KeepClear),
                Covered(moved, place.Height, around.Deck), Covered(moved, place.Height, around.Field));
            return (kept > 0, field > 0, deck > 0, -place.Scale, kept, field, deck,
                -Covered(moved, place.Height, around.Home), Math.Abs(place.Height));
        });

    /// <summary>
    /// What the banner covers changes only where one of its edges meets an edge of something, so the best height lies
    /// just beside one of those, at an end of the canvas, or where the banner is.
    /// </summary>
    private static IEnumerable<float> Heights(Rect outline, Rect canvas, BannerSurroundings around)
    {
        var (lowest, highest) = (canvas.Min.Y - outline.Min.Y, canvas.Max.Y - outline.Max.Y);
        if (highest < lowest)
        {
            return [0];
        }

        return around.KeepClear.Concat(around.Deck).Concat(around.Field).Concat(around.Home)
            .SelectMany(rect => new[] { rect.Min.Y, rect.Max.Y })
            .SelectMany(edge => new[] { edge - outline.Min.Y, edge - outline.Max.Y })
            .SelectMany(meeting => new[] { meeting - Gap, meeting + Gap })
            .Where(height => height >= lowest && height <= highest)
            .Append(lowest).Append(highest).Append(Math.Clamp(0, lowest, highest));
    }

    private static Rect Scaled(Rect outline, Vector2 pivot, float scale) =>
        new(pivot + ((outline.Min - pivot) * scale), pivot + ((outline.Max - pivot) * scale));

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

/// <summary>How far a banner is to move up, and how large it is to be.</summary>
public readonly record struct BannerPlace(float Height, float Scale);

/// <summary>What a banner makes way for, from the first to the last, and where it is at home.</summary>
/// <param name="KeepClear">Never to be covered, if it can be helped.</param>
/// <param name="Deck">The deck and the open card.</param>
/// <param name="Field">The cards on the table.</param>
/// <param name="Home">Where a banner would rather lie, of places alike.</param>
public sealed record BannerSurroundings(
    IReadOnlyList<Rect> KeepClear, IReadOnlyList<Rect> Deck, IReadOnlyList<Rect> Field, IReadOnlyList<Rect> Home);
