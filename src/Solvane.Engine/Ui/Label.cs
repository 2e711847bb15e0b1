using SkiaSharp;

namespace Solvane.Engine.Ui;

/// <summary>Text that never clips. Where its node has no size it takes the text's; where it has, the text shrinks.</summary>
public sealed class Label(TextStyle style, string text = "") : Graphic, ILayoutElement
{
    private TextBlock? block;
    private (string, TextStyle, Vector2, bool) blockInputs;
    private Raster? raster;
    private TextRasters.Key rasterInputs;

    public string Text { get; set => SetMeasured(ref field, value ?? ""); } = text;

    public TextStyle Style { get; set => SetMeasured(ref field, value); } = style;

    public SKColor Color { get => Style.Color; set => Style = Style with { Color = value }; }

    /// <summary>Where the text lies in a larger node, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => SetVisible(ref field, value); } = Anchor.Center;

    /// <summary>Whether lines break at spaces before the text shrinks.</summary>
    public bool Wraps { get; set => SetMeasured(ref field, value); }

    /// <summary>The widest that a label without a width of its own may get.</summary>
    public float MaxWidth { get; set => SetMeasured(ref field, value); } = float.PositiveInfinity;

    /// <summary>The room that the text leaves to the node's edges, as on a picture of the same node.</summary>
    public Insets Padding { get; set => SetMeasured(ref field, value); }

    /// <summary>The font size after shrinking.</summary>
    public float FittedSize => Fit(Node.Size).FontSize;

    /// <summary>The part of the world that the lines take up, which may be less than the node.</summary>
    public Rect WorldTextRect
    {
        get
        {
            var (room, size) = (Padding.Shrink(Node.Rect), Fit(Node.Size).Size);
            var corner = room.At(Alignment) - (size * Alignment);
            var (from, to) = (Node.ToWorld(corner), Node.ToWorld(corner + size));
            return new Rect(Vector2.Min(from, to), Vector2.Max(from, to));
        }
    }

    public Label Aligned(Vector2 alignment) => this.Configure(label => label.Alignment = alignment);

    public Label Wrapped() => this.Configure(label => label.Wraps = true);

    public Label NoWiderThan(float width) => this.Configure(label => label.MaxWidth = width);

    public Label Padded(Insets padding) => this.Configure(label => label.Padding = padding);

    void ILayoutElement.ApplyLayout()
    {
        if (Node.FitsWidth || Node.FitsHeight)
        {
            Node.FitTo(Fit(Node.Size).Size + Padding.Total);
        }
    }

    protected override void Draw(Painter painter, SKRect bounds)
    {
        if (Text.Length == 0)
        {
            return;
        }

        var fitted = Fit(new Vector2(bounds.Width, bounds.Height));
        var (text, style, box, wraps) = blockInputs;
        var inputs = new TextRasters.Key(text, style, box, wraps, painter.RasterScale, Alignment.X);
        if (raster is null || rasterInputs != inputs)
        {
            Release();
            raster = TextRasters.Take(inputs, () => fitted.Rasterize(inputs.PixelsPerUnit, inputs.Alignment));
            rasterInputs = inputs;
        }

        var slack = new Vector2(bounds.Width, bounds.Height) - Padding.Total - fitted.Size;
        var shift = (slack * (Alignment - Anchor.Center)) + Padding.Shrink(default).Center;
        var reach = new Vector2(raster.Size.Width, raster.Size.Height) / painter.RasterScale / 2;
        var target = new SKRect(-reach.X, -reach.Y, reach.X, reach.Y);
        target.Offset(bounds.MidX + shift.X, bounds.MidY - shift.Y);
        painter.Draw(raster, target, Ink.Plain);
    }

    protected override void OnDisable() => Release();

    private void Release()
    {
        if (raster is not null)
        {
            TextRasters.Return(raster);
            raster = null;
        }
    }

    private TextBlock Fit(Vector2 size)
    {
        size -= Padding.Total;
        var box = new Vector2(Node.FitsWidth ? MaxWidth : size.X, Node.FitsHeight ? float.PositiveInfinity : size.Y);
        var inputs = (Text, Style, box, Wraps);
        if (block is null || blockInputs != inputs)
        {
            (block, blockInputs) = (TextBlock.Fit(Text, Style, box, Wraps), inputs);
        }

        return block;
    }
}
