using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>How text looks. The size is in units; outline and shadow are shares of it, and shrink with it.</summary>
public sealed record TextStyle(float Size, SKColor Color)
{
    public FontFace Face { get; init; } = FontFace.Bold;

    /// <summary>If set, each line runs from <see cref="Color"/> at its top to this colour at its baseline.</summary>
    public SKColor? BottomColor { get; init; }

    public SKColor OutlineColor { get; init; }

    public float OutlineWidth { get; init; }

    public SKColor ShadowColor { get; init; }

    /// <summary>How far the shadow lies below the text.</summary>
    public float ShadowDrop { get; init; }

    public float LineHeight { get; init; } = 1.22f;
}
