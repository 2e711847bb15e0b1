using SkiaSharp;

namespace Solvane.Engine.Drawing;

/// <summary>One weight of the built-in typeface, which covers Latin and Cyrillic.</summary>
public sealed class FontFace
{
    private readonly Lazy<SKTypeface> typeface;

    private FontFace(string name)
    {
        Name = name;
        typeface = new(() => SKTypeface.FromStream(typeof(FontFace).Assembly.GetManifestResourceStream($"{name}.ttf")));
    }

    public static FontFace Medium { get; } = new("Inter-Medium");

    public static FontFace Bold { get; } = new("Inter-Bold");

    public string Name { get; }

    /// <summary>The face of that name, or null.</summary>
    public static FontFace? Named(string name) => Array.Find([Medium, Bold], face => face.Name == name);

    /// <summary>A font whose measures scale evenly with its size. The caller disposes it.</summary>
    public SKFont CreateFont(float size) => new(typeface.Value, size)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
        Edging = SKFontEdging.Antialias,
    };
}
