/*
 * Shared sprites and one base particle style for ropes: RopeEnd emits the fibres as they are,
 * while RopeLockView copies them with its own Count for the final burst.
 */
namespace Kestrune.Quillory.Field;

/// <summary>The pictures that a rope is composed of.</summary>
internal static class RopeArt
{
    public static Sprite Cord { get; } = new("Obstacles/rope");

    public static Sprite Seal { get; } = new("Obstacles/rope-seal");

    public static Sprite Fray { get; } = new("Obstacles/rope-fray");

    public static Sprite Lock { get; } = new("Obstacles/rope-lock");

    public static ParticleStyle Fibres { get; } = new(new Sprite("Obstacles/rope-fibre"))
    {
        Speed = (150, 650),
        Size = (44, 84),
        Spin = (-420, 420),
        Drag = 3,
    };
}
