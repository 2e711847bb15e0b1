using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>
/// Collects textured rectangles and draws each run from one texture in one call. Tinted, turned, sliced and tiled
/// pictures all take this one way, so the GPU needs one program for them and none is compiled in mid-play.
/// </summary>
internal sealed class QuadBatch
{
    private const int VerticesPerQuad = 6;

    /// <summary>Texture runs straight across a triangle, so a tilted rectangle is cut into this many each way.</summary>
    private const int PerspectiveCuts = 5;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly List<(SKPoint Position, SKPoint Texel, SKColor Color)> vertices = [];
    private readonly Dictionary<int, (SKPoint[] Positions, SKPoint[] Texels, SKColor[] Colors)> buffers = [];
    private readonly SKPaint paint = new();
    private SKImage? texture;
    private SKColorFilter? filter;

    /// <summary>Makes further quads use a texture and a filter, first drawing those that used others.</summary>
    public void Use(SKCanvas canvas, SKImage newTexture, SKColorFilter? newFilter)
    {
        if (texture != newTexture || filter != newFilter)
        {
            Flush(canvas);
            (texture, filter) = (newTexture, newFilter);
        }
    }

    public void Add(SKRect source, SKRect target, in SKMatrix toWindow, SKColor color)
    {
        var cuts = toWindow is { Persp0: 0, Persp1: 0 } ? 1 : PerspectiveCuts;
        for (var cell = 0; cell < cuts * cuts; cell++)
        {
            var (row, column) = Math.DivRem(cell, cuts);
            foreach (var (right, down) in (ReadOnlySpan<(int, int)>)[(0, 0), (1, 0), (0, 1), (1, 0), (1, 1), (0, 1)])
            {
                var share = new Vector2(column + right, row + down) / cuts;
                vertices.Add((Map(toWindow, PointOf(target, share)), PointOf(source, share), color));
            }
        }
    }

    public void Flush(SKCanvas canvas)
    {
        if (vertices.Count == 0)
        {
            return;
        }

        var (positions, texels, colors) = BuffersFor(vertices.Count);
        for (var i = 0; i < positions.Length; i++)
        {
            (positions[i], texels[i], colors[i]) = i < vertices.Count ? vertices[i] : default;
        }

        using var shader = texture!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth);
        using var mesh = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texels, colors);
        (paint.Shader, paint.ColorFilter) = (shader, filter);
        canvas.ResetMatrix();
        canvas.DrawVertices(mesh, SKBlendMode.Modulate, paint);
        paint.Reset();
        vertices.Clear();
    }

    private static SKPoint PointOf(SKRect rect, Vector2 share) =>
        new(float.Lerp(rect.Left, rect.Right, share.X), float.Lerp(rect.Top, rect.Bottom, share.Y));

    private static SKPoint Map(in SKMatrix m, SKPoint point)
    {
        var depth = (m.Persp0 * point.X) + (m.Persp1 * point.Y) + m.Persp2;
        return new SKPoint(
            ((m.ScaleX * point.X) + (m.SkewX * point.Y) + m.TransX) / depth,
            ((m.SkewY * point.X) + (m.ScaleY * point.Y) + m.TransY) / depth);
    }

    /// <summary>Skia takes whole arrays, so a few sizes are kept and their tails filled with empty triangles.</summary>
    private (SKPoint[] Positions, SKPoint[] Texels, SKColor[] Colors) BuffersFor(int count)
    {
        var length = (int)BitOperations.RoundUpToPowerOf2((uint)count / VerticesPerQuad) * VerticesPerQuad;
        if (!buffers.TryGetValue(length, out var buffer))
        {
            buffers[length] = buffer = (new SKPoint[length], new SKPoint[length], new SKColor[length]);
        }

        return buffer;
    }
}
