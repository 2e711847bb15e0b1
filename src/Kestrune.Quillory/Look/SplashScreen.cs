using SkiaSharp;

namespace Kestrune.Quillory.Look;

/// <summary>The first picture. It waits for no SVG.</summary>
public static class SplashScreen
{
    public static Node Picture() => Layer(
        new Fill(new SKColor(0x0E, 0x1E, 0x36)).Stretched(),
        new Label(new TextStyle(220, new SKColor(0xF2, 0xC9, 0x62)), "Quillory"));
}
