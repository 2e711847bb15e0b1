using SkiaSharp;

namespace Kestrune.Quillory.Look;

/// <summary>The first picture: a gilt book cover, drawn without SVG. The logo joins it when it is ready.</summary>
public sealed class SplashScreen : Graphic
{
    private const float CornerRadius = 48;

    private static readonly (float Inset, float Width)[] GiltLines = [(56, 8), (84, 3)];

    public static Node Picture() => Layer(new SplashScreen().Stretched(), new Image(Art.Logo).Wide(1040).At(0, 160));

    protected override void Draw(Painter painter, SKRect bounds)
    {
        using var lamplight = SKShader.CreateRadialGradient(
            new SKPoint(bounds.MidX, bounds.MidY - 100),
            bounds.Height * 0.6f,
            [Palette.Teal, Palette.Ink, Palette.Night],
            SKShaderTileMode.Clamp);
        var cover = painter.Paint(SKColors.White);
        (cover.Shader, cover.IsDither) = (lamplight, true);
        painter.Canvas.DrawRect(bounds, cover);

        var gilt = painter.Paint(Palette.Gold.WithAlpha(150));
        (gilt.IsStroke, gilt.IsAntialias) = (true, true);
        foreach (var (inset, width) in GiltLines)
        {
            gilt.StrokeWidth = width;
            painter.Canvas.DrawRoundRect(SKRect.Inflate(bounds, -inset, -inset), CornerRadius, CornerRadius, gilt);
        }
    }
}
