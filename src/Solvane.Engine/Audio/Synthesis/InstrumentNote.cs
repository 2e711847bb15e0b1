/*
 * Adds up decaying sines and shapes their sum with one attack and release envelope. Render works
 * everything out from firstFrame, so the note carries no state between blocks. AddPartial has to
 * run for the partials first, since the envelope then scales the whole block.
 */
namespace Solvane.Engine.Audio;

/// <summary>A note of an instrument, left to ring for <paramref name="hold"/> seconds and then damped.</summary>
public sealed class InstrumentNote(Timbre timbre, float frequency, float hold) : SoundGenerator(hold + timbre.Release)
{
    /// <summary>
    /// Stays below half the sample rate, past which a partial would fold back as a false lower
    /// pitch.
    /// </summary>
    private const float HighestFrequency = 0.42f * AudioClip.SampleRate;
    private const double SixtyDecibels = 0.001;
    private const double Inaudible = 0.0001;

    internal override void Render(Span<float> block, int firstFrame)
    {
        foreach (var partial in timbre.Partials)
        {
            if (frequency * partial.Ratio < HighestFrequency)
            {
                AddPartial(partial, block, firstFrame);
            }
        }

        for (var i = 0; i < block.Length; i++)
        {
            var frame = firstFrame + i;
            var attack = Fade(frame * FrameSeconds / timbre.Attack);
            // Frames spans hold plus release, so the second factor stays 1 until about hold
            // seconds have passed.
            block[i] *= attack * Fade((Frames - frame) * FrameSeconds / timbre.Release);
        }
    }

    /// <summary>A decaying sine follows from its last two samples, which is far cheaper than a sine each.</summary>
    private void AddPartial(Overtone partial, Span<float> block, int firstFrame)
    {
        var decay = Math.Pow(SixtyDecibels, FrameSeconds / partial.Decay);
        var level = partial.Level * Math.Pow(decay, firstFrame);
        if (level < Inaudible)
        {
            return;
        }

        var step = Math.Tau * frequency * partial.Ratio * FrameSeconds;
        var (currentWeight, previousWeight) = (2 * decay * Math.Cos(step), decay * decay);
        // Dividing by decay undoes one frame of fading, which gives the sample just before the
        // block.
        var previous = level / decay * Math.Sin(step * (firstFrame - 1));
        var current = level * Math.Sin(step * firstFrame);
        foreach (ref var sample in block)
        {
            sample += (float)current;
            (previous, current) = (current, (currentWeight * current) - (previousWeight * previous));
        }
    }
}
