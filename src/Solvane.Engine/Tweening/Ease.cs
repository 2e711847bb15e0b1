namespace Solvane.Engine.Tweening;

/// <summary>Maps the share of time that has passed to the share of the way that is done.</summary>
public delegate float Easing(float time);

/// <summary>The named eases.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    /// <summary>What a tween uses unless told otherwise.</summary>
    public static Easing Default => OutQuad;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InOutQuad(float t) => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t));

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float OutQuint(float t) => 1 - MathF.Pow(1 - t, 5);

    public static float InSine(float t) => 1 - float.CosPi(t / 2);

    public static float OutSine(float t) => float.SinPi(t / 2);

    public static float InOutSine(float t) => (1 - float.CosPi(t)) / 2;

    public static float InBack(float t) => t * t * (t + (Overshoot * (t - 1)));

    public static float OutBack(float t) => 1 - InBack(1 - t);

    /// <summary>Goes all the way and comes back.</summary>
    public static float Arch(float t) => float.SinPi(t);

    /// <summary>A curve that eases from key to key; the keys' times rise from 0 to 1.</summary>
    public static Easing Curve(params (float Time, float Value)[] keys) => t =>
    {
        var next = Array.FindIndex(keys, key => key.Time >= t);
        if (next <= 0)
        {
            return keys[next == 0 ? 0 : ^1].Value;
        }

        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, InOutSine((t - from.Time) / (to.Time - from.Time)));
    };

    /// <summary>Swings out, then to and fro ever less, and ends at 0. Elasticity is how far it swings back past 0.</summary>
    public static Easing Punch(int vibrations, float elasticity) => t =>
    {
        var swing = float.SinPi(t * vibrations) * (1 - (MathF.Floor(t * vibrations) / vibrations));
        return swing < 0 ? swing * elasticity : swing;
    };
}
