/*
 * Places a sprite in a rectangle centred, sliced or tiled, by handing the painter plain source and
 * target rectangles. Each method asks for a raster at the size it needs and draws nothing if there
 * is none. Sources are counted in the raster's pixels without its margin, targets in the node's
 * units. DrawSliced cuts both with the same Slice method, so that matching pieces line up.
 */
using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>The ways to put a sprite into a rectangle.</summary>
internal static class SpritePainting
{
    extension(Painter painter)
    {
        public void DrawCentered(Sprite sprite, SKRect bounds, Vector2 size, Ink ink)
        {
            if (painter.RasterOf(sprite, size) is { } raster)
            {
                var target = SKRect.Create(bounds.MidX - (size.X / 2), bounds.MidY - (size.Y / 2), size.X, size.Y);
                painter.Draw(raster, target, ink);
            }
        }

        public void DrawSliced(Sprite sprite, SKRect bounds, float borderScale, Ink ink)
        {
            var (natural, borders) = (sprite.Size, sprite.Borders);
            var scale = BorderScale(natural, borders, new Vector2(bounds.Width, bounds.Height), borderScale);
            if (painter.RasterOf(sprite, natural * scale) is not { } raster)
            {
                return;
            }

            // Taken from the raster received, which may differ in size from the one requested.
            var pixels = new Vector2(raster.Size.Width, raster.Size.Height) / natural;
            // Natural size 100 by 40, side borders of 20 and bounds of 300 by 80 give a scale of
            // 2: columns of 40, 220 and 40, and one row of 80. The other two rows have no height
            // and are skipped.
            for (var piece = 0; piece < 9; piece++)
            {
                var target = Slice(bounds, borders, new Vector2(scale), piece);
                if (target is { Width: > 0, Height: > 0 })
                {
                    painter.DrawPart(raster, Slice(SKRect.Create(raster.Size), borders, pixels, piece), target, ink);
                }
            }
        }

        public void DrawTiled(Sprite sprite, SKRect bounds, float tileScale, Ink ink)
        {
            var tile = sprite.Size * tileScale;
            if (painter.RasterOf(sprite, tile) is not { } raster)
            {
                return;
            }

            // Half a pixel in from the edge, or the raster's clear margin would show between the tiles.
            var whole = SKRect.Inflate(SKRect.Create(raster.Size), -0.5f, -0.5f);
            // Both sides of a tile must be above zero for these loops to advance.
            for (var top = bounds.Top; top < bounds.Bottom; top += tile.Y)
            {
                for (var left = bounds.Left; left < bounds.Right; left += tile.X)
                {
                    var target = SKRect.Intersect(new SKRect(left, top, left + tile.X, top + tile.Y), bounds);
                    // A cut tile shows the same share of the source, so it is not squeezed. With
                    // tiles 40 wide in bounds 100 wide, the third is 20 wide and takes half of the
                    // source's width.
                    var shown = new SKSize(whole.Width * target.Width / tile.X, whole.Height * target.Height / tile.Y);
                    painter.DrawPart(raster, SKRect.Create(whole.Location, shown), target, ink);
                }
            }
        }
    }

    /// <summary>One of nine pieces, counted row by row from the upper left.</summary>
    private static SKRect Slice(SKRect whole, Insets borders, Vector2 scale, int piece)
    {
        // Four edges make three columns; the scale turns natural border widths into the units of
        // the given rectangle.
        ReadOnlySpan<float> xs =
            [whole.Left, whole.Left + (borders.Left * scale.X), whole.Right - (borders.Right * scale.X), whole.Right];
        ReadOnlySpan<float> ys =
            [whole.Top, whole.Top + (borders.Top * scale.Y), whole.Bottom - (borders.Bottom * scale.Y), whole.Bottom];
        // Piece 5 is row 1, column 2: the right border between the upper and lower ones.
        var (row, column) = Math.DivRem(piece, 3);
        return new SKRect(xs[column], ys[row], xs[column + 1], ys[row + 1]);
    }

    /// <summary>A picture sliced along one axis only scales with the other; borders never overlap.</summary>
    private static float BorderScale(Vector2 natural, Insets borders, Vector2 size, float wanted)
    {
        // The order matters: a picture without borders matches the first case, so its height sets
        // the scale.
        var scale = borders.Total switch
        {
            { Y: 0 } => size.Y / natural.Y,
            { X: 0 } => size.X / natural.X,
            _ => wanted,
        };
        // The scale at which opposite borders would just meet. Borders of 20 and 20 in a width of
        // 60 give 1.5; a total of 0 gives infinity, which sets no limit.
        var most = size / borders.Total;
        return Math.Min(scale, Math.Min(most.X, most.Y));
    }
}
