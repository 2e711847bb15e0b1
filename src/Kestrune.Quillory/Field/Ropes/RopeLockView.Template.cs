/*
 * Builds the rope's node tree and places its parts. Init calls LayOut first, because Pin relies on
 * the angle, scale and direction settled there. BindStacks then pins seals and padlocks before it
 * shrinks the rope to zero, as Pin multiplies its offset by the world scale.
 */
namespace Kestrune.Quillory.Field;

public sealed partial class RopeLockView
{
    private const float Thickness = 120;

    // From the middle of a stack. The cord keeps to the cards' foot or right edge, clear of index, suit and portrait.
    private static readonly (Vector2 Cord, Vector2 Marker) RowOffsets = (new(0, -196), new(0, -198));
    private static readonly (Vector2 Cord, Vector2 Marker) ColumnOffsets = (new(146, -176), new(118, -176));

    private readonly RopeEnd startEnd = RopeEnd.Build(Anchor.Left);
    private readonly RopeEnd farEnd = RopeEnd.Build(Anchor.Right);
    private Node picture = null!;
    private Image cord = null!;
    private ParticleEmitter destroyEffect = null!;
    private RopeHighlightView highlightView = null!;

    public static Template<RopeLockView> Template { get; } = new(() => Build(new RopeLockView()));

    private (Vector2 Cord, Vector2 Marker) Offsets => IsVertical ? ColumnOffsets : RowOffsets;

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
        // A vector of (0, -400) gives -90 degrees. The length is divided by the node's scale,
        // which multiplies it again on screen: 400 at scale 0.5 needs a width of 800.
        var angle = float.RadiansToDegrees(MathF.Atan2(size.Y, size.X));
        this.Sized(size.Length() / Node.Scale.X, Thickness).Rotated(angle);
        // Adds to the position that Init has just set, so a repeated call without that reset would
        // shift the rope again.
        Node.LocalPosition += Offsets.Cord * Node.Scale;
    }

    /// <summary>Sets a seal or a padlock upright on its stack.</summary>
    private void Pin(Node marker, CardStackView stack) =>
        marker.Rotated(-Node.Angles.Z).Position = stack.Node.Position + (Offsets.Marker * Node.WorldScale);

    private RopeHighlightView HangLock(CardStackView stack)
    {
        var padlock = new Image(RopeArt.Lock);
        var marker = new RopeHighlightView(padlock).With(padlock).AddTo(this);
        Pin(marker.Node, stack);
        return marker;
    }

    private void ShowCut(RopeEnd end)
    {
        end.Cut();
        // Reads both insets afresh, so a second cut keeps the first one's gap: 150 and 0, then 150
        // and 150.
        cord.Node.Stretch(Axis.Horizontal, startEnd.CordInset, farEnd.CordInset);
    }
}
