namespace Solvane.Engine.Particles;

/// <summary>What an emitter's particles look like and how they move. A pair is a range to draw from.</summary>
public sealed record ParticleStyle(params IReadOnlyList<Sprite> Sprites)
{
    /// <summary>How many particles one burst makes.</summary>
    public int Count { get; init; } = 12;

    public (float Min, float Max) Lifetime { get; init; } = (0.5f, 0.9f);

    public (float Min, float Max) Speed { get; init; } = (200, 600);

    /// <summary>Degrees, counter-clockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The length of a particle's longer side.</summary>
    public (float Min, float Max) Size { get; init; } = (40, 80);

    /// <summary>Degrees per second.</summary>
    public (float Min, float Max) Spin { get; init; } = (-180, 180);

    /// <summary>Downward acceleration.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly a particle slows down, per second.</summary>
    public float Drag { get; init; }

    public Easing SizeOverLife { get; init; } = Ease.Curve((0, 0.4f), (0.15f, 1), (1, 0.6f));

    public Easing OpacityOverLife { get; init; } = Ease.Curve((0.6f, 1), (1, 0));
}
