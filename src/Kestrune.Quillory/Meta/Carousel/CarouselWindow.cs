namespace Kestrune.Quillory.Meta;

/// <summary>A panel of a <see cref="ScreensCarousel"/>, as large as the screen.</summary>
public sealed class CarouselWindow : Component
{
    public Vector2 CurrentResolution => Node.Size;

    /// <summary>The middles of the left and the right edge, as world points.</summary>
    public (Vector2 Left, Vector2 Right) LeftRightBoundariesPair => (PointAt(Anchor.Left), PointAt(Anchor.Right));

    /// <summary>Clockwise from the bottom left.</summary>
    public List<Vector2> GetCornersWorldCoordinates() =>
        [PointAt(Anchor.BottomLeft), PointAt(Anchor.TopLeft), PointAt(Anchor.TopRight), PointAt(Anchor.BottomRight)];

    public void MatchScreenSize() => this.Sized(Screen.Size);

    protected override void OnCreate() => MatchScreenSize();

    private Vector2 PointAt(Vector2 anchor) => Node.WorldRect.At(anchor);
}
