using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>A component that draws.</summary>
public abstract class Graphic : Component
{
    private float lastScale;
    private float rasterScale;

    /// <summary>Whether the graphic stays near its node's rectangle, and can be skipped when that is out of sight.</summary>
    protected virtual bool StaysInBounds => true;

    internal void Render(Painter painter, in DrawState state, SKRect bounds)
    {
        FollowScale(MathF.Round(state.Scale, 4), painter.WaitsForArt);
        painter.Enter(state, rasterScale);
        if (StaysInBounds && !state.Matrix.MapRect(bounds).IntersectsWith(SKRect.Create(Screen.WindowSize)))
        {
            return;
        }

        try
        {
            Draw(painter, bounds);
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    protected abstract void Draw(Painter painter, SKRect bounds);

    /// <summary>Stores a value that changes the picture; true if it differed.</summary>
    protected bool SetVisible<T>(ref T slot, T value)
    {
        if (EqualityComparer<T>.Default.Equals(slot, value))
        {
            return false;
        }

        slot = value;
        if (HasNode)
        {
            Node.Repaint();
        }

        return true;
    }

    /// <summary>Stores a value that may also change the graphic's size; true if it differed.</summary>
    protected bool SetMeasured<T>(ref T slot, T value)
    {
        var changed = SetVisible(ref slot, value);
        if (changed && HasNode)
        {
            Node.InvalidateLayout();
        }

        return changed;
    }

    protected override void OnAttach() => Node.InvalidateLayout();

    /// <summary>A scale in motion keeps its raster; one that has come to rest gets an exact one, a frame later.</summary>
    private void FollowScale(float scale, bool atOnce)
    {
        if (atOnce || scale == lastScale)
        {
            rasterScale = scale;
        }
        else
        {
            rasterScale = rasterScale > 0 ? rasterScale : Math.Max(scale, MathF.Round(Screen.PixelsPerUnit, 4));
            Screen.NeedsRedraw |= rasterScale != scale;
        }

        lastScale = scale;
    }
}
