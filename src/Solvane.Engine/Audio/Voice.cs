namespace Solvane.Engine.Audio;

/// <summary>One playing of a clip. Every change of its loudness is a short ramp, since a step would click.</summary>
internal sealed class Voice(AudioClip clip, MixerGroup group, float volume, float pitch, float delay, bool loops)
{
    private const float RampPerFrame = 1 / (0.02f * AudioClip.SampleRate);
    private const float SampleScale = 1f / short.MaxValue;

    private double position = -delay * pitch * AudioClip.SampleRate;
    private float gain;
    private bool hasBegun;
    private bool isStopped;
    private bool hasRunOut;

    public AudioClip Clip => clip;

    public bool IsOver => hasRunOut || (isStopped && gain == 0);

    public void Stop() => isStopped = true;

    /// <summary>Adds the next frames to the output. A muted voice holds its place and costs nothing.</summary>
    public void MixInto(Span<float> output)
    {
        var target = isStopped ? 0 : volume * group.Gain;
        if ((target == 0 && gain == 0) || clip.RequestSamples() is not { } samples)
        {
            return;
        }

        if (!hasBegun)
        {
            // An effect brings its own attack; a loop is already sounding at its first sample.
            gain = loops ? 0 : target;
            hasBegun = true;
        }

        var frames = samples.Length / AudioClip.Channels;
        for (var i = 0; i < output.Length && !hasRunOut; i += AudioClip.Channels)
        {
            gain = Math.Clamp(target, gain - RampPerFrame, gain + RampPerFrame);
            if (position >= 0)
            {
                AddFrame(samples, frames, output.Slice(i, AudioClip.Channels));
            }

            position += pitch;
            if (position >= frames)
            {
                position %= frames;
                hasRunOut = !loops;
            }
        }
    }

    private void AddFrame(short[] samples, int frames, Span<float> output)
    {
        var frame = (int)position;
        var next = frame + 1 < frames ? frame + 1 : 0;
        var between = (float)(position - frame);
        for (var channel = 0; channel < AudioClip.Channels; channel++)
        {
            var from = samples[(frame * AudioClip.Channels) + channel];
            var to = samples[(next * AudioClip.Channels) + channel];
            output[channel] += float.Lerp(from, to, between) * SampleScale * gain;
        }
    }
}
