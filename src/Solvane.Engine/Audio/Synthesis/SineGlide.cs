namespace Solvane.Engine.Audio;

/// <summary>A sine that slides between two frequencies as it dies away: a drop, a bubble or a thud.</summary>
public sealed class SineGlide(float from, float to, float seconds) : SoundGenerator(seconds)
{
    private const float Crest = 0.06f;

    private float phase;

    internal override void Render(Span<float> block, int firstFrame)
    {
        for (var i = 0; i < block.Length; i++)
        {
            var progress = (float)(firstFrame + i) / Frames;

            // Most of the way is covered early, so that the ear takes the goal for the pitch.
            phase += MathF.Tau * float.Lerp(to, from, MathF.Pow(1 - progress, 6)) * FrameSeconds;
            block[i] = MathF.Sin(phase) * Swell(progress, Crest);
        }
    }
}
