/*
 * Creates, moves and draws short-lived particles. Update emits what Rate has accrued, then Advance
 * ages and moves the particles and drops the expired ones; Draw only reads the result. Bursts come
 * on top of the rate, through Emit as well. Each particle keeps the lifetime, size and spin it was
 * given at birth, whereas gravity, drag and the curves are read from the current Style, so
 * replacing it also affects living particles.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Solvane.Engine.Particles;

/// <summary>Throws particles from anywhere in its node's rectangle; they move in the node's space.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Graphic, IUpdatable
{
    private readonly List<Particle> particles = [];
    /// <summary>
    /// The fraction of a particle carried over to the next update.
    /// </summary>
    private float owed;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Whether a burst goes off whenever the node becomes active.</summary>
    public bool BurstsOnEnable { get; init; } = true;

    /// <summary>Whether the node destroys itself once its last particle is gone.</summary>
    public bool DestroysWhenDone { get; init; }

    /// <summary>Particles per second, besides bursts.</summary>
    public float Rate { get; set; }

    public int AliveCount => particles.Count;

    protected override bool StaysInBounds => false;

    public void Burst() => Emit(Style.Count);

    public void Emit(int count)
    {
        var dice = Chance.Effects;
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Roll(Style.Direction)));
            particles.Add(new Particle(dice.Pick(Style.Sprites), Roll(Style.Lifetime), Roll(Style.Size), Roll(Style.Spin))
            {
                Position = Node.Rect.At(new Vector2(dice.Value, dice.Value)),
                Velocity = new Vector2(cos, sin) * Roll(Style.Speed),
            });
        }

        float Roll((float Min, float Max) range) => dice.Range(range.Min, range.Max);
    }

    public void Update()
    {
        // At a rate of 50 and a step of 0.05 seconds, 2.5 are owed: two are emitted and 0.5 stays,
        // so the next step emits three.
        owed += Rate * Time.Delta;
        Emit((int)owed);
        owed %= 1;
        if (particles.Count > 0)
        {
            Advance(Time.Delta);
        }
        else if (DestroysWhenDone && Rate == 0)
        {
            // Reached only with no particles left and no rate to bring new ones.
            Node.Destroy();
        }
    }

    protected override void OnEnable()
    {
        if (BurstsOnEnable)
        {
            Burst();
        }
    }

    protected override void OnDisable() => particles.Clear();

    protected override void Draw(Painter painter, SKRect bounds)
    {
        foreach (var particle in particles)
        {
            // Scales the longer side to 1, so a 200 by 100 sprite gives (1, 0.5).
            var shape = particle.Sprite.Size / Math.Max(particle.Sprite.Size.X, particle.Sprite.Size.Y);
            // Asks for the style's largest size, whatever the size of this particle; without a
            // raster it is skipped for this frame.
            if (painter.RasterOf(particle.Sprite, shape * Style.Size.Max) is not { } raster)
            {
                continue;
            }

            var life = particle.Age / particle.Lifetime;
            // Half the size, as the rectangle is centred on the origin and so turns about its
            // middle.
            var reach = shape * particle.Size * Style.SizeOverLife(life) / 2;
            var ink = new Ink(SKColors.White.WithAlpha((byte)(255 * Style.OpacityOverLife(life))));
            // The canvas's y axis points down and the node's up, hence the negated y and angle.
            var pose = SKMatrix.CreateTranslation(particle.Position.X, -particle.Position.Y)
                .PreConcat(SKMatrix.CreateRotationDegrees(-particle.Spin * particle.Age));
            painter.DrawTransformed(raster, new SKRect(-reach.X, -reach.Y, reach.X, reach.Y), pose, ink);
        }
    }

    private void Advance(float seconds)
    {
        // Exponential decay makes the slowing independent of the frame rate: two half steps
        // multiply to one whole step.
        var slowing = MathF.Exp(-Style.Drag * seconds);
        // Particles are structs, so they are changed by reference in the list's own storage; the
        // list must not grow or shrink during this loop.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity * slowing) - (Vector2.UnitY * Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        // Needed even when the list has just become empty, so that the last particle disappears.
        Node.Repaint();
    }

    private record struct Particle(Sprite Sprite, float Lifetime, float Size, float Spin)
    {
        public Vector2 Position { get; set; }

        public Vector2 Velocity { get; set; }

        public float Age { get; set; }
    }
}
