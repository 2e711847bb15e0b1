using SkiaSharp;

namespace Solvane.Engine.Ui;

/// <summary>A rectangle of one colour, for dimming and backing.</summary>
public sealed class Fill(SKColor color) : Graphic
{
    public SKColor Color { get; set => SetVisible(ref field, value); } = color;

    protected override void Draw(Painter painter, SKRect bounds) => painter.Canvas.DrawRect(bounds, painter.Paint(Color));
}
