/*
 * Plays a short farewell: Build lays a card-sized devil picture under an ink burst and sparkles
 * and keeps the picture in imp, which OnStart then animates.
 */
using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Play;

/// <summary>The devil spins away into a splash of ink.</summary>
public sealed class DevilDestroyEffect : Component
{
    private const float VanishSeconds = 0.35f;

    private static readonly ParticleStyle Ink = new(new Sprite("Effects/ink-drop"))
    {
        Count = 26,
        Speed = (350, 1100),
        Size = (50, 130),
        Drag = 3,
        Gravity = 700,
    };

    private Image imp = null!;

    [Template("Effects/DevilDestroy")]
    internal static DevilDestroyEffect Build(DevilDestroyEffect effect) => effect.With(
        new Image(new Sprite("Cards/devil")).Sized(CardView.Size).As(out effect.imp),
        new ParticleEmitter(Ink),
        Sparkles(8));

    protected override void OnStart()
    {
        // Both tweens last equally long, so the 200 turn ends just as the picture reaches zero
        // size.
        imp.ScaleTo(0, VanishSeconds).Eased(Ease.InBack);
        imp.RotateBy(200, VanishSeconds).Eased(Ease.InQuad);
    }
}
