namespace Kestrune.Quillory.Field;

public sealed partial class RopeLockView
{
    private const float Thickness = 120;

    /// <summary>From the middle of a stack to where the rope passes without covering a card's index.</summary>
    private static readonly Vector2 RowOffset = new(0, -120);
    private static readonly Vector2 ColumnOffset = new(44, -120);
    private static readonly Vector2 LockOffset = new(0, -20);

    private readonly RopeEnd startEnd = RopeEnd.Build(Anchor.Left);
    private readonly RopeEnd farEnd = RopeEnd.Build(Anchor.Right);
    private Node picture = null!;
    private Image cord = null!;
    private ParticleEmitter destroyEffect = null!;
    private RopeHighlightView highlightView = null!;

    public static Template<RopeLockView> Template { get; } = new(() => Build(new RopeLockView()));

    private static RopeLockView Build(RopeLockView rope)
    {
        rope.cord = new Image(RopeArt.Cord).Fitted(ImageFit.Tile).Stretched();
        rope.highlightView = new RopeHighlightView(rope.cord, rope.startEnd.Seal, rope.farEnd.Seal);
        return rope.Pivoted(Anchor.Left).Having(rope.highlightView).With(
            Layer(rope.cord, rope.startEnd, rope.farEnd).As(out rope.picture),
            new ParticleEmitter(RopeArt.Fibres with { Count = 44 }).Stretched().Hidden().As(out rope.destroyEffect));
    }

    private void LayOut(Vector2 size)
    {
        var angle = float.RadiansToDegrees(MathF.Atan2(size.Y, size.X));
        this.Sized(size.Length() / Node.Scale.X, Thickness).Rotated(angle);
        Node.LocalPosition += (IsVertical ? ColumnOffset : RowOffset) * Node.Scale;
        startEnd.Seal.Rotated(-angle);
        farEnd.Seal.Rotated(-angle);
    }

    private RopeHighlightView HangLock(CardStackView stack)
    {
        var padlock = new Image(RopeArt.Lock);
        var marker = new RopeHighlightView(padlock).With(padlock).Rotated(-Node.Angles.Z).AddTo(this);
        var offset = (IsVertical ? ColumnOffset : RowOffset) + LockOffset;
        marker.Node.Position = stack.Node.Position + (offset * Node.WorldScale);
        return marker;
    }

    private void ShowCut(RopeEnd end)
    {
        end.Cut();
        cord.Node.Stretch(Axis.Horizontal, startEnd.CordInset, farEnd.CordInset);
    }
}
