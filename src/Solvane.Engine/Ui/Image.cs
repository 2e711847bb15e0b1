using SkiaSharp;

namespace Solvane.Engine.Ui;

/// <summary>How a picture meets a rectangle of another shape.</summary>
public enum ImageFit
{
    /// <summary>Sliced if the sprite has borders; otherwise as large as fits, in its own proportions.</summary>
    Natural,
    /// <summary>As small as covers the rectangle, in its own proportions; what overhangs is not clipped.</summary>
    Cover,
    Tile,
}

/// <summary>Which way a partly shown picture grows.</summary>
public enum FillDirection
{
    Rightward,
    Upward,
}

/// <summary>A sprite. A node with no size takes the sprite's; with one side given, the other keeps the proportions.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic, ILayoutElement
{
    private SKColorFilter? filter;
    private (float Saturation, float Glow) filterInputs = (1, 0);

    public Sprite? Sprite { get; set => SetMeasured(ref field, value); } = sprite;

    public ImageFit Fit { get; set => SetMeasured(ref field, value); }

    /// <summary>Multiplies the picture's colours and its alpha.</summary>
    public SKColor Tint { get; set => SetVisible(ref field, value); } = SKColors.White;

    /// <summary>From 1, the picture's own colours, down to 0, grey.</summary>
    public float Saturation { get; set => SetVisible(ref field, value); } = 1;

    /// <summary>Light added to the picture, from 0 to 1.</summary>
    public float Glow { get; set => SetVisible(ref field, value); }

    /// <summary>The size of a sliced picture's borders, or of a tile, relative to the sprite's own.</summary>
    public float PieceScale { get; set => SetVisible(ref field, value); } = 1;

    /// <summary>The share of the picture that is shown, from 0 to 1.</summary>
    public float FillAmount { get; set => SetVisible(ref field, Math.Clamp(value, 0, 1)); } = 1;

    public FillDirection FillDirection { get; set => SetVisible(ref field, value); }

    /// <summary>Behind a layout or a text of the same node, the picture leaves the size to that.</summary>
    private bool IsBacking => Node.Get<Layout>() is not null || Node.Get<Label>() is not null;

    public Image Fitted(ImageFit fit) => this.Configure(image => image.Fit = fit);

    void ILayoutElement.ApplyLayout()
    {
        if (Sprite is null || !(Node.FitsWidth || Node.FitsHeight) || IsBacking)
        {
            return;
        }

        var ratio = Node.Size / Sprite.Size;
        var keepsProportions = Fit == ImageFit.Natural && Sprite.Borders == default && Node.FitsWidth != Node.FitsHeight;
        Node.FitTo(Sprite.Size * (!keepsProportions ? 1 : Node.FitsWidth ? ratio.Y : ratio.X));
    }

    protected override void Draw(Painter painter, SKRect bounds)
    {
        if (Sprite is null || FillAmount == 0 || bounds.Width <= 0 || bounds.Height <= 0)
        {
            return;
        }

        var ink = new Ink(Tint, Filter());
        if (FillAmount == 1)
        {
            DrawSprite(painter, Sprite, bounds, ink);
            return;
        }

        painter.PushClip(FillDirection == FillDirection.Rightward
            ? bounds with { Right = bounds.Left + (bounds.Width * FillAmount) }
            : bounds with { Top = bounds.Bottom - (bounds.Height * FillAmount) });
        try
        {
            DrawSprite(painter, Sprite, bounds, ink);
        }
        finally
        {
            painter.PopClip();
        }
    }

    private void DrawSprite(Painter painter, Sprite picture, SKRect bounds, Ink ink)
    {
        var size = new Vector2(bounds.Width, bounds.Height);
        var ratio = size / picture.Size;
        switch (Fit)
        {
            case ImageFit.Natural when picture.Borders != default:
                painter.DrawSliced(picture, bounds, PieceScale, ink);
                break;
            case ImageFit.Natural:
                painter.DrawCentered(picture, bounds, picture.Size * Math.Min(ratio.X, ratio.Y), ink);
                break;
            case ImageFit.Cover:
                painter.DrawCentered(picture, bounds, picture.Size * Math.Max(ratio.X, ratio.Y), ink);
                break;
            case ImageFit.Tile:
                painter.DrawTiled(picture, bounds, PieceScale, ink);
                break;
        }
    }

    private SKColorFilter? Filter()
    {
        var inputs = (Saturation, Glow);
        if (filterInputs != inputs)
        {
            filter?.Dispose();
            filterInputs = inputs;
            filter = inputs == (1, 0) ? null : ColorFilters.Create(Saturation, Glow);
        }

        return filter;
    }
}
