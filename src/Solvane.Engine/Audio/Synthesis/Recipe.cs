namespace Solvane.Engine.Audio;

/// <summary>How a clip is made: which sounds start when, and how much of the room is heard.</summary>
public sealed class Recipe
{
    private readonly List<Cue> cues = [];

    /// <summary>The level of the room's echo, from 0 for a dry sound to about 1.</summary>
    public float Reverb { get; private set; }

    internal IReadOnlyList<Cue> Cues => cues;

    public Recipe InRoom(float reverb)
    {
        Reverb = reverb;
        return this;
    }

    /// <summary>Starts a sound at a time in seconds; <paramref name="pan"/> runs from -1 (left) to 1.</summary>
    public Recipe Add(float time, SoundGenerator sound, float level, float pan = 0)
    {
        var (left, right) = (MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan));
        cues.Add(new Cue((int)(time * AudioClip.SampleRate), sound, level * left, level * right));
        return this;
    }

    internal readonly record struct Cue(int Frame, SoundGenerator Sound, float Left, float Right)
    {
        public int EndFrame => Frame + Sound.Frames;
    }
}
