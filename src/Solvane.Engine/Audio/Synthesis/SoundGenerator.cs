namespace Solvane.Engine.Audio;

/// <summary>One mono sound of a recipe. It starts and ends at silence, and is rendered once, front to back.</summary>
public abstract class SoundGenerator(float seconds)
{
    protected const float FrameSeconds = 1f / AudioClip.SampleRate;

    internal int Frames { get; } = (int)(seconds * AudioClip.SampleRate);

    /// <summary>Writes the frames from <paramref name="firstFrame"/> on into a cleared block.</summary>
    internal abstract void Render(Span<float> block, int firstFrame);

    /// <summary>Rises smoothly from 0 to 1 as <paramref name="progress"/> does, and stays there.</summary>
    internal static float Fade(float progress) => progress >= 1 ? 1 : progress * progress * (3 - (2 * progress));

    /// <summary>Swells to 1 at <paramref name="crest"/> and dies away; both are shares of the length.</summary>
    protected static float Swell(float progress, float crest) =>
        progress < crest ? Fade(progress / crest) : MathF.Pow((1 - progress) / (1 - crest), 3);
}
