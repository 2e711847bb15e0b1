/*
 * Walks the node tree from the root and paints it through one static Painter, parents before their
 * children. On the way down, Enter folds a node's transform, opacity and scale into its parent's
 * DrawState, and DrawTree hands the result on. Raised nodes follow after the whole tree, with
 * StateOf rebuilding their state from their ancestors. Draw and WarmUp share the painter, each
 * between its own Begin and End, so they must not overlap.
 */
using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>Paints the scene tree. Its matrices work in the painter's space, where y points down.</summary>
internal static class Renderer
{
    /// <summary>How far the eye is from a tilted node, in the node's units.</summary>
    private const float EyeDistance = 1100;

    private static readonly Painter Painter = new();

    public static void Draw(SKCanvas canvas, TextureAtlas? atlas)
    {
        SceneManager.Root.SettleLayout();
        // Cleared before painting, so an Invalidate that arrives from another thread meanwhile
        // stays set and asks for a further picture.
        Screen.NeedsRedraw = false;
        Painter.Begin(canvas, atlas);
        // Comes before the clip, so the backdrop also fills the bars beside the canvas.
        canvas.Clear(Screen.Backdrop);
        using var restore = new SKAutoCanvasRestore(canvas);
        // In a window of 1000 by 1000 pixels, a canvas of 1512 by 2688 units spans 218.75 to
        // 781.25 across.
        var (topLeft, bottomRight) =
            (Screen.ToPixel(Screen.Rect.At(Anchor.TopLeft)), Screen.ToPixel(Screen.Rect.At(Anchor.BottomRight)));
        canvas.ClipRect(new SKRect(topLeft.X, topLeft.Y, bottomRight.X, bottomRight.Y));

        DrawTree(SceneManager.Root, StateOf(null));
        // The clips of a raised node's ancestors are popped by now, so they do not cut it, though
        // its ancestors' transform and opacity still apply.
        foreach (var node in Node.Raised)
        {
            if (node.IsActiveInScene)
            {
                DrawTree(node, StateOf(node.Parent));
            }
        }

        Painter.End();
    }

    /// <summary>Draws a speck in each way that the game draws, so that the GPU compiles its programs now.</summary>
    public static void WarmUp(SKCanvas canvas, TextureAtlas atlas)
    {
        using var speck = new Raster(new SKSizeI(1, 1), pixels => pixels.Clear(SKColors.White));
        using var filter = ColorFilters.Create(0.5f, 0.1f);
        var target = SKRect.Create(2, 2);
        Painter.Begin(canvas, atlas);
        Painter.Enter(new DrawState(SKMatrix.Identity, 0.5f, 1), 1);
        Painter.Draw(speck, target, Ink.Plain);
        Painter.Draw(speck, target, new Ink(SKColors.White, filter));
        Painter.Canvas.DrawRect(target, Painter.Paint(SKColors.Black));
        Painter.End();
        atlas.BeginFrame();
    }

    private static void DrawTree(Node node, in DrawState parent)
    {
        var state = Enter(node, parent);
        // Both values multiply down the tree, so nothing below this node could show either.
        if (state.Opacity <= 0 || state.Scale <= 0)
        {
            return;
        }

        var rect = node.CurrentRect;
        // Negating y swaps the edges: a rectangle from 10 up to 30 gets top -30 and bottom -10.
        var bounds = new SKRect(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);
        if (node.Clips)
        {
            Painter.Enter(state, state.Scale);
            Painter.PushClip(bounds);
        }

        for (var i = 0; i < node.Components.Count; i++)
        {
            (node.Components[i] as Graphic)?.Render(Painter, state, bounds);
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i] is { Active: true, SortingOrder: <= 0 } child)
            {
                DrawTree(child, state);
            }
        }

        // Popped only after the children, so the clip holds for the subtree drawn here.
        if (node.Clips)
        {
            Painter.PopClip();
        }
    }

    private static DrawState StateOf(Node? node)
    {
        if (node is not null)
        {
            return Enter(node, StateOf(node.Parent));
        }

        var (scale, origin) = (Screen.PixelsPerUnit, Screen.ToPixel(Vector2.Zero));
        return new DrawState(SKMatrix.CreateScaleTranslation(scale, scale, origin.X, origin.Y), 1, scale);
    }

    private static DrawState Enter(Node node, in DrawState parent)
    {
        var (position, scale, angles) = (node.CurrentLocalPosition, node.Scale, node.Angles);
        var local = SKMatrix.CreateScaleTranslation(scale.X, scale.Y, position.X, -position.Y);
        if (angles != Vector3.Zero)
        {
            // The last factor acts first: scale, turn about Z, tilt, then move. Z is negated
            // because y points down, so a positive angle turns counterclockwise.
            local = SKMatrix.CreateTranslation(position.X, -position.Y)
                .PreConcat(Tilt(angles))
                .PreConcat(SKMatrix.CreateRotationDegrees(-angles.Z))
                .PreConcat(SKMatrix.CreateScale(scale.X, scale.Y));
        }

        // Scale follows the larger axis: (2, -0.5) under a parent's 0.5 gives 1. An axis of 0
        // flattens the node, and the resulting 0 makes DrawTree skip it.
        return new DrawState(
            parent.Matrix.PreConcat(local),
            parent.Opacity * node.Opacity,
            scale.X * scale.Y == 0 ? 0 : parent.Scale * Math.Max(Math.Abs(scale.X), Math.Abs(scale.Y)));
    }

    /// <summary>
    /// The last row divides a point by 1 - (x sinY + y sinX) / EyeDistance. With Y at 30 degrees, x
    /// = 110 is divided by 0.95 and x = -110 by 1.05, so the right side looks nearer.
    /// </summary>
    private static SKMatrix Tilt(Vector3 angles)
    {
        var (sinX, cosX) = MathF.SinCos(float.DegreesToRadians(angles.X));
        var (sinY, cosY) = MathF.SinCos(float.DegreesToRadians(angles.Y));
        return new SKMatrix(cosY, 0, 0, 0, cosX, 0, -sinY / EyeDistance, -sinX / EyeDistance, 1);
    }
}
