/*
 * Turns a string into measured lines and paints them into a raster. Fit builds one block after
 * another at falling font sizes, each wrapped and measured anew in the constructor, and returns
 * the first that fits or has reached the smallest size. Rasterize reuses the stored lines, so its
 * font must have the size they were measured at.
 */
using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>A text broken into lines, at the largest size up to its style's that fits a box.</summary>
internal sealed class TextBlock
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 4;

    /// <summary>The height of a capital, as a share of the font size; lines are centred on their capitals.</summary>
    private const float CapHeight = 0.727f;

    private readonly TextStyle style;
    private readonly List<(string Text, float Width)> lines;

    private TextBlock(string text, TextStyle style, float fontSize, float wrapWidth)
    {
        using var font = style.Face.CreateFont(fontSize);
        (this.style, FontSize) = (style, fontSize);
        // Even an empty text gives one empty line, so Max has an element and the block is one line
        // high.
        lines = [.. text.ReplaceLineEndings("\n").Split('\n').SelectMany(line => WrapEvenly(line, font, wrapWidth))];
        Size = new Vector2(lines.Max(line => line.Width), lines.Count * LineHeight);
    }

    public float FontSize { get; }

    public Vector2 Size { get; }

    /// <summary>The room around the block that accents, outline and shadow may take.</summary>
    public float Bleed => FontSize * (0.12f + style.OutlineWidth + Math.Abs(style.ShadowDrop));

    private float LineHeight => FontSize * style.LineHeight;

    public static TextBlock Fit(string text, TextStyle style, Vector2 box, bool wrap)
    {
        var block = new TextBlock(text, style, style.Size, wrap ? box.X : float.PositiveInfinity);
        // Size 40 is followed by 38, then 36.1. The size is checked before shrinking, so the last
        // block can fall just below SmallestSize and may still overflow.
        while ((block.Size.X > box.X + 0.5f || block.Size.Y > box.Y + 0.5f) && block.FontSize > SmallestSize)
        {
            block = new TextBlock(text, style, block.FontSize * ShrinkStep, wrap ? box.X : float.PositiveInfinity);
        }

        return block;
    }

    /// <summary>Draws the block with its bleed; an alignment of 0 is flush left, 1 flush right.</summary>
    public Raster Rasterize(float pixelsPerUnit, float alignment)
    {
        var pixels = Raster.SizeFor((Size + new Vector2(2 * Bleed)) * pixelsPerUnit);
        return new Raster(pixels, canvas =>
        {
            using var font = style.Face.CreateFont(FontSize);
            canvas.Translate(pixels.Width / 2f, pixels.Height / 2f);
            canvas.Scale(pixelsPerUnit);
            foreach (var (index, line) in lines.Index())
            {
                // The origin is the block's centre: in a block 100 wide, a line of 60 starts at
                // -50, -30 or -10 for alignments 0, 0.5 and 1.
                var x = ((Size.X - line.Width) * alignment) - (Size.X / 2);
                var baseline = ((index + 0.5f) * LineHeight) + (FontSize * CapHeight / 2) - (Size.Y / 2);
                DrawLine(canvas, font, line.Text, new SKPoint(x, baseline));
            }
        });
    }

    /// <summary>As few lines as the width allows, then as narrow as those can be: no word is left alone.</summary>
    private static List<(string Text, float Width)> WrapEvenly(string paragraph, SKFont font, float width)
    {
        var lines = Wrap(paragraph, font, width).ToList();
        while (lines.Count > 1)
        {
            var widest = lines.Max(line => line.Width);
            var narrower = Wrap(paragraph, font, widest - 1).ToList();
            // A limit just under the widest line pushes a word down. Stop when that costs a line,
            // or when the widest line no longer shrinks, as with one long word; otherwise the loop
            // might not end.
            if (narrower.Count > lines.Count || narrower.Max(line => line.Width) >= widest)
            {
                break;
            }

            lines = narrower;
        }

        return lines;
    }

    /// <summary>
    /// Greedy: a word too wide for the limit still gets a line of its own, unbroken. An infinite
    /// width keeps the paragraph whole.
    /// </summary>
    private static IEnumerable<(string Text, float Width)> Wrap(string paragraph, SKFont font, float width)
    {
        var words = float.IsFinite(width) ? paragraph.Split(' ') : [paragraph];
        var line = words[0];
        foreach (var word in words.Skip(1))
        {
            if (font.MeasureText($"{line} {word}") <= width)
            {
                line = $"{line} {word}";
                continue;
            }

            yield return (line, font.MeasureText(line));
            line = word;
        }

        yield return (line, font.MeasureText(line));
    }

    private void DrawLine(SKCanvas canvas, SKFont font, string text, SKPoint start)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        // A stroke straddles the glyph's edge, so only half shows outside: a width of 0.1 at size
        // 20 strokes 4 and leaves a rim of 2.
        paint.StrokeWidth = 2 * style.OutlineWidth * FontSize;
        paint.Style = style.OutlineWidth > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        Pass(style.ShadowColor, style.ShadowDrop * FontSize);
        Pass(style.OutlineColor, 0);

        // Runs from capital height to baseline; Clamp gives descenders the bottom colour.
        using var gradient = style.BottomColor is { } bottom
            ? SKShader.CreateLinearGradient(
                start - new SKPoint(0, FontSize * CapHeight), start, [style.Color, bottom], SKShaderTileMode.Clamp)
            : null;
        (paint.Style, paint.Shader) = (SKPaintStyle.Fill, gradient);
        Pass(style.Color, 0);

        void Pass(SKColor color, float drop)
        {
            // An unset SKColor has alpha 0, so a style without shadow or outline skips those
            // passes.
            if (color.Alpha > 0)
            {
                paint.Color = color;
                canvas.DrawText(text, start.X, start.Y + drop, SKTextAlign.Left, font, paint);
            }
        }
    }
}
