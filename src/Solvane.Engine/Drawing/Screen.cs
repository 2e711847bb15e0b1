using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>The canvas and the window it is shown in. The canvas keeps its size for life and is scaled evenly.</summary>
public static class Screen
{
    public const float Height = 2688;
    public const float NarrowestAspect = 1242 / Height;
    public const float WidestAspect = 0.75f;

    private static volatile bool needsRedraw;

    /// <summary>The canvas in units.</summary>
    public static Vector2 Size { get; private set; } = new(1512, Height);

    /// <summary>The canvas's width per height.</summary>
    public static float Aspect => Size.X / Size.Y;

    public static Rect Rect => Rect.Around(Anchor.Center, Size);

    public static SKSizeI WindowSize { get; private set; }

    public static float PixelsPerUnit { get; private set; } = 1;

    /// <summary>The pixels of the canvas that a notch or a system bar hides; none in a desktop window.</summary>
    public static Insets CoveredEdges { get; set; }

    /// <summary>The colour behind everything, which also fills what the canvas leaves of the window.</summary>
    public static SKColor Backdrop { get; set; } = SKColors.Black;

    /// <summary>Whether something visible changed since the last picture.</summary>
    public static bool NeedsRedraw { get => needsRedraw; internal set => needsRedraw = value; }

    private static Vector2 WindowCenter => new Vector2(WindowSize.Width, WindowSize.Height) / 2;

    /// <summary>Asks for a new picture, from any thread.</summary>
    public static void Invalidate() => needsRedraw = true;

    /// <summary>The host reports the window's new size in pixels.</summary>
    public static void Resize(SKSizeI window)
    {
        WindowSize = new SKSizeI(Math.Max(window.Width, 1), Math.Max(window.Height, 1));
        PixelsPerUnit = Math.Min(WindowSize.Width / Size.X, WindowSize.Height / Size.Y);
        Invalidate();
    }

    /// <summary>The world point under a pixel, counted from the window's upper left corner.</summary>
    public static Vector2 ToWorld(Vector2 pixel) => (pixel - WindowCenter) * new Vector2(1, -1) / PixelsPerUnit;

    public static Vector2 ToPixel(Vector2 world) => (world * new Vector2(1, -1) * PixelsPerUnit) + WindowCenter;

    internal static void Open(SKSizeI window)
    {
        var aspect = Math.Clamp((float)window.Width / window.Height, NarrowestAspect, WidestAspect);
        Size = new Vector2(MathF.Round(Height * aspect), Height);
        CoveredEdges = 0;
        Resize(window);
    }
}
