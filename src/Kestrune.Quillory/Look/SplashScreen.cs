/*
 * Paints a book cover into a raster and keeps it, so that later draws reuse the picture. Draw
 * rebuilds the raster when the size it needs changes, and PaintCover does the painting. The raster
 * belongs to this graphic, which disposes of it on a rebuild and when it is disabled.
 */
using SkiaSharp;

namespace Kestrune.Quillory.Look;

/// <summary>The first picture: a gilt book cover, drawn without SVG. The logo joins it when it is ready.</summary>
public sealed class SplashScreen : Graphic
{
    private const float CornerRadius = 48;

    private static readonly (float Inset, float Width)[] GiltLines = [(56, 8), (84, 3)];

    private Raster? cover;

    public static Node Picture() => Layer(new SplashScreen().Stretched(), new Image(Art.Logo).Wide(1040).At(0, 160));

    protected override void Draw(Painter painter, SKRect bounds)
    {
        var size = Raster.SizeFor(new Vector2(bounds.Width, bounds.Height) * painter.RasterScale);
        // With no cover yet, the left side is null and differs from any size, so the first draw
        // also lands here.
        if (cover?.Size != size)
        {
            cover?.Dispose();
            cover = new Raster(size, canvas =>
            {
                // PaintCover works in layout units from a zero origin; the scale stretches them
                // over the pixels of the raster.
                canvas.Scale(size.Width / bounds.Width, size.Height / bounds.Height);
                PaintCover(canvas, SKRect.Create(bounds.Size));
            });
        }

        painter.Draw(cover, bounds, Ink.Plain);
    }

    protected override void OnDisable()
    {
        cover?.Dispose();
        // Without this, a later draw of the same size would use the disposed raster.
        cover = null;
    }

    private static void PaintCover(SKCanvas canvas, SKRect bounds)
    {
        using var lamplight = SKShader.CreateRadialGradient(
            new SKPoint(bounds.MidX, bounds.MidY - 100),
            bounds.Height * 0.6f,
            [Palette.Teal, Palette.Ink, Palette.Night],
            SKShaderTileMode.Clamp);
        using var leather = new SKPaint { Shader = lamplight };
        canvas.DrawRect(bounds, leather);

        using var gilt = new SKPaint { Color = Palette.Gold.WithAlpha(150), IsStroke = true, IsAntialias = true };
        foreach (var (inset, width) in GiltLines)
        {
            gilt.StrokeWidth = width;
            // The negative inset shrinks the rectangle. A stroke straddles its path, so the line
            // at 56, 8 wide, covers 52 to 60 from the edge.
            canvas.DrawRoundRect(SKRect.Inflate(bounds, -inset, -inset), CornerRadius, CornerRadius, gilt);
        }
    }
}
