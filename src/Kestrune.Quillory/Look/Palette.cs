using SkiaSharp;

namespace Kestrune.Quillory.Look;

/// <summary>The colours of a scribe's desk by lamplight.</summary>
public static class Palette
{
    public static readonly SKColor Night = new(0xFF0A1124);
    public static readonly SKColor Ink = new(0xFF16264A);
    public static readonly SKColor Teal = new(0xFF14727F);
    public static readonly SKColor Cream = new(0xFFFFF8E4);
    public static readonly SKColor Sepia = new(0xFF4A2C17);
    public static readonly SKColor FadedSepia = new(0xFF80603A);
    public static readonly SKColor LightGold = new(0xFFFFF3B8);
    public static readonly SKColor Gold = new(0xFFF9C23E);
    public static readonly SKColor Wax = new(0xFFB3262A);
    public static readonly SKColor Green = new(0xFF2F8A24);

    /// <summary>What is laid over the screen behind a pop-up.</summary>
    public static readonly SKColor Dim = Night.WithAlpha(190);
}
