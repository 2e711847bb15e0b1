namespace Kestrune.Quillory.Field;

/// <summary>The picture of one end of a rope: under a wax seal, or cut and frayed.</summary>
internal sealed class RopeEnd : Component
{
    private const float CutInset = 150;

    private Image fray = null!;
    private ParticleEmitter snip = null!;

    public Image Seal { get; } = new(RopeArt.Seal);

    /// <summary>How far short of this end the cord stops.</summary>
    public float CordInset => fray.Node.Active ? CutInset : 0;

    /// <summary>The end at the left or the right of the rope's rectangle.</summary>
    public static RopeEnd Build(Vector2 side)
    {
        var (end, inward) = (new RopeEnd(), side == Anchor.Left ? 1 : -1);
        end.fray = new Image(RopeArt.Fray).At(inward * CutInset, 0).Hidden();
        end.fray.Node.Scale = new Vector2(inward, 1);
        end.snip = new ParticleEmitter(RopeArt.Fibres).Hidden();
        return end.Anchored(side).With(end.fray, end.Seal, end.snip);
    }

    public void Cut() => (Seal.Node.Active, fray.Node.Active, snip.Node.Active) = (false, true, true);
}
