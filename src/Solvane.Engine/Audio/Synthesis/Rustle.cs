namespace Solvane.Engine.Audio;

/// <summary>A band of noise whose centre sweeps between two frequencies: paper, air or a blade.</summary>
public sealed class Rustle(float from, float to, float seconds) : SoundGenerator(seconds)
{
    private const float Damping = 0.7f;

    private uint noise = (uint)(from * to);
    private float band;
    private float low;
    private float smoothed;

    /// <summary>Where it is loudest, as a share of its length: early for a flick, midway for a sweep.</summary>
    public float Crest { get; init; } = 0.15f;

    internal override void Render(Span<float> block, int firstFrame)
    {
        for (var i = 0; i < block.Length; i++)
        {
            var progress = (float)(firstFrame + i) / Frames;
            var centre = from * MathF.Pow(to / from, progress);
            block[i] = Filter(NextNoise(), MathF.Tan(MathF.PI * centre * FrameSeconds)) * Swell(progress, Crest);
        }
    }

    private float NextNoise()
    {
        noise = unchecked((noise * 1_664_525) + 1_013_904_223);
        return (noise / (float)uint.MaxValue * 2) - 1;
    }

    /// <summary>A state-variable band-pass, then a gentle low-pass that takes the hiss off.</summary>
    private float Filter(float input, float tuning)
    {
        var passed = (band + (tuning * (input - low))) / (1 + (tuning * (tuning + Damping)));
        band = (2 * passed) - band;
        low += 2 * tuning * passed;
        smoothed = float.Lerp(smoothed, passed, 2 * tuning / (1 + (2 * tuning)));
        return smoothed / MathF.Sqrt(tuning);
    }
}
