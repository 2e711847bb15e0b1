/*
 * Places a sprite's image in a rectangle centred, sliced or tiled, and clips drawing to a share of
 * a rectangle. The three drawing methods ask the painter for an image at the size they need and
 * draw nothing if it has none. They measure the image they get, so the result keeps its size in
 * units whatever the image's resolution. PushShareClip stands apart: it saves the canvas, and the
 * caller must end it with PopClip.
 */
using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>The ways to put a sprite into a rectangle.</summary>
internal static class SpritePainting
{
    extension(Painter painter)
    {
        public void DrawCentered(Sprite sprite, SKRect bounds, Vector2 size, SKPaint paint)
        {
            if (painter.Raster(sprite, size) is { } image)
            {
                var target = SKRect.Create(bounds.MidX - (size.X / 2), bounds.MidY - (size.Y / 2), size.X, size.Y);
                painter.DrawImage(image, target, paint);
            }
        }

        public void DrawSliced(Sprite sprite, SKRect bounds, float borderScale, SKPaint paint)
        {
            var (natural, borders) = (sprite.Size, sprite.Borders);
            // Fixes how large the borders appear, in units per natural unit; the image is then
            // requested at that scale.
            var scale = BorderScale(natural, borders, new Vector2(bounds.Width, bounds.Height), borderScale);
            if (painter.Raster(sprite, natural * scale) is not { } image)
            {
                return;
            }

            // Image pixels per natural unit. An image 150 wide for a natural width of 100 gives
            // 1.5, so a border of 20 covers 30 pixels.
            var pixels = new Vector2(image.Width, image.Height) / natural;
            var (left, top) = ((int)(borders.Left * pixels.X), (int)(borders.Top * pixels.Y));
            // The stretching centre keeps at least one pixel each way, even where the borders
            // meet.
            var center = new SKRectI(
                left,
                top,
                Math.Max(left + 1, image.Width - (int)(borders.Right * pixels.X)),
                Math.Max(top + 1, image.Height - (int)(borders.Bottom * pixels.Y)));
            // Units per image pixel. A nine-patch draws its corners one canvas unit per pixel, so
            // the canvas is scaled by this and the target divided by it; the two cancel out for
            // the target but size the corners correctly.
            var units = new Vector2(scale) / pixels;
            var target = new SKRect(
                bounds.Left / units.X, bounds.Top / units.Y, bounds.Right / units.X, bounds.Bottom / units.Y);
            var canvas = painter.Canvas;
            canvas.Scale(units.X, units.Y);
            canvas.DrawImageNinePatch(image, center, target, SKFilterMode.Linear, paint);
        }

        public void DrawTiled(Sprite sprite, SKRect bounds, float tileScale, SKPaint paint)
        {
            var tile = sprite.Size * tileScale;
            if (painter.Raster(sprite, tile) is { } image)
            {
                // Shrinks or grows the image to one tile and starts the first at the upper left of
                // the bounds; tiles at the right and bottom are cut off by the rectangle.
                var placement =
                    SKMatrix.CreateScaleTranslation(tile.X / image.Width, tile.Y / image.Height, bounds.Left, bounds.Top);
                using var tiles = image.ToShader(SKShaderTileMode.Repeat, SKShaderTileMode.Repeat, Painter.Smooth, placement);
                paint.Shader = tiles;
                painter.Canvas.DrawRect(bounds, paint);
            }
        }

        /// <summary>Cuts all drawing to a share of a rectangle until <see cref="Painter.PopClip"/>.</summary>
        public void PushShareClip(SKRect bounds, FillDirection direction, float share)
        {
            // Saved for each direction, so each call needs one PopClip, even with a share of 1.
            painter.Canvas.Save();
            switch (direction)
            {
                case FillDirection.Rightward:
                    painter.Canvas.ClipRect(bounds with { Right = bounds.Left + (bounds.Width * share) });
                    break;
                case FillDirection.Upward:
                    // Since y points down, filling upwards moves the top edge: a height of 100 and
                    // a share of 0.25 leave the lowest 25.
                    painter.Canvas.ClipRect(bounds with { Top = bounds.Bottom - (bounds.Height * share) });
                    break;
                case FillDirection.Clockwise:
                    using (var sector = Sector(bounds, share))
                    {
                        painter.Canvas.ClipPath(sector, antialias: true);
                    }

                    break;
            }
        }
    }

    /// <summary>A picture sliced along one axis only scales with the other; borders never overlap.</summary>
    private static float BorderScale(Vector2 natural, Insets borders, Vector2 size, float wanted)
    {
        // With no top or bottom borders, height sets the scale. A natural height of 40 in bounds
        // 80 high gives 2. Having no borders at all falls into this case too.
        var scale = borders.Total switch
        {
            { Y: 0 } => size.Y / natural.Y,
            { X: 0 } => size.X / natural.X,
            _ => wanted,
        };
        // The largest scale at which opposite borders still fit. Borders of 20 and 20 in a width
        // of 60 allow 1.5; a total of 0 divides to infinity and sets no limit.
        var most = size / borders.Total;
        return Math.Min(scale, Math.Min(most.X, most.Y));
    }

    /// <summary>
    /// A wedge from the centre, clockwise from the top; a share of 0.25 covers the upper right
    /// quarter. The caller disposes the path.
    /// </summary>
    private static SKPath Sector(SKRect bounds, float share)
    {
        using var sector = new SKPathBuilder();
        sector.MoveTo(bounds.MidX, bounds.MidY);
        // The oval is twice as wide and high as the bounds, so its curve lies outside their
        // corners and only the straight edges cut.
        sector.ArcTo(SKRect.Inflate(bounds, bounds.Width / 2, bounds.Height / 2), -90, 360 * share, false);
        sector.Close();
        return sector.Detach();
    }
}
