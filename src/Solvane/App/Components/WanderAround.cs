/*
 * Adds smooth noise to the node's position and angles in each late update, once StartWandering has
 * been called. A Drift pairs the origin with the value last written; when the node no longer holds
 * that value, something else moved it, and the origin is worked out afresh.
 */
namespace Solvane.App;

/// <summary>Lets its node drift and sway about its place. Moved by something else, it drifts on from there.</summary>
public sealed class WanderAround : Component, ILateUpdatable
{
    private const float LargestOffset = 1000;

    private Drift position;
    private Drift angles;
    private float offset;
    private bool isWorking;

    public Vector2 TranslateAmplitude { get; init; } = new(0.2f);

    public Vector3 RotateAmplitude { get; init; } = new(7, 5, 7);

    public float TimeScale { get; init; } = 0.1f;

    public Vector2 OriginalPosition => position.Origin.AsVector2();

    public Vector3 OriginalRotation => angles.Origin;

    private Vector3 Place => new(Node.LocalPosition, 0);

    private Vector3 Movement => new Vector3(TranslateAmplitude, 0) * Noise;

    private Vector3 Rotation => RotateAmplitude * Noise;

    private Vector3 Noise
    {
        get
        {
            var x = ((float)Time.Now * TimeScale) + offset;
            // Turns noise from [0, 1] into [-1, 1], so the amplitudes reach both ways; separate
            // rows let the components vary independently.
            return Vector3.One - (2 * new Vector3(Perlin.At(x, 0), Perlin.At(x, 5), Perlin.At(x, 10)));
        }
    }

    public void StartWandering()
    {
        TakeOrigin();
        isWorking = true;
    }

    public void StopWandering() => isWorking = false;

    public void LateUpdate()
    {
        if (isWorking)
        {
            var (origin, rest) = (position.OriginFor(Place, Movement), angles.OriginFor(Node.Angles, Rotation));
            (Node.LocalPosition, Node.Angles) = ((origin + Movement).AsVector2(), rest + Rotation);
            (position, angles) = (new Drift(origin, Place), new Drift(rest, Node.Angles));
        }
    }

    protected override void OnCreate() => TakeOrigin();

    private void TakeOrigin()
    {
        // Must be drawn before the origins, which depend on the noise at this offset.
        offset = Chance.Effects.Range(0, LargestOffset);
        // Subtracting the current noise avoids a jump: at 5 with a movement of 0.1, the origin
        // becomes 4.9.
        position = new Drift(Place - Movement, Place);
        angles = new Drift(Node.Angles - Rotation, Node.Angles);
    }

    /// <summary>What a value drifts about, and where the last frame left it.</summary>
    private readonly record struct Drift(Vector3 Origin, Vector3 Last)
    {
        /// <summary>
        /// If moved to 8 while the noise is 0.15, the origin becomes 7.85 and the node stays at 8
        /// this frame.
        /// </summary>
        public Vector3 OriginFor(Vector3 current, Vector3 noise) => current == Last ? Origin : current - noise;
    }
}
