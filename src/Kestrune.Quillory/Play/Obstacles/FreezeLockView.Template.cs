/*
 * Builds the ice from a picture and a shard emitter, and holds the two effects between which Crack
 * chooses. The picture is bound to UnlockState, so it follows the hit count, while Chip or Shatter
 * runs only after the delay that Crack sets.
 */
using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Play;

public sealed partial class FreezeLockView
{
    private const int ChipShards = 9;
    private const int ShatterShards = 34;

    /// <summary>From the last crack to the whole block.</summary>
    private static readonly Sprite[] Sprites = [new("Obstacles/ice-1"), new("Obstacles/ice-2"), new("Obstacles/ice-3")];

    private static readonly ParticleStyle Shards = new(new Sprite("Obstacles/ice-shard"))
    {
        Speed = (250, 850),
        Size = (44, 100),
        Spin = (-420, 420),
        Gravity = 1600,
    };

    /// <summary>It lies under the stack's cards, so it is the stack's child rather than the ice's.</summary>
    private readonly Image highlight = new Image(CardArt.Glow).Scaled(1.14f).Hidden();

    private Image image = null!;
    private ParticleEmitter shards = null!;

    public static Template<FreezeLockView> Template { get; } = new(() => Build(new FreezeLockView()));

    /// <summary>
    /// State 3 shows index 2 and state 1 index 0; Math.Max keeps state 0 on index 0 too, since
    /// broken ice stays visible until Shatter.
    /// </summary>
    private static FreezeLockView Build(FreezeLockView ice) => ice.Sized(CardView.Size).With(
        new Image().Bind(ice, i => Sprites[Math.Max(i.UnlockState, 1) - 1]).As(out ice.image),
        new ParticleEmitter(Shards) { BurstsOnEnable = false }.Stretched().As(out ice.shards));

    private void Chip()
    {
        shards.Emit(ChipShards);
        // Ends a punch that is still running, so quick hits don't pile up their scales.
        image.CompleteTweens();
        image.PunchScale(0.06f, HitSeconds);
    }

    private void Shatter()
    {
        // Only the picture goes now; the node lives on for EffectSeconds, because the emitter is
        // its child and would vanish with it.
        image.Hidden();
        shards.Emit(ShatterShards);
        Tween.DelayedCall(this, EffectSeconds, Node.Destroy);
    }
}
