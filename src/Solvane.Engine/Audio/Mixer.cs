namespace Solvane.Engine.Audio;

/// <summary>
/// Sums what the game plays for a sound device, which calls <see cref="Render"/> from a thread of its own.
/// Without a device nothing is ever rendered, so no clip is synthesised.
/// </summary>
public sealed class Mixer
{
    private const float LimiterKnee = 0.6f;
    private const float LimiterCeiling = 0.9f;

    private readonly Lock gate = new();
    private readonly Dictionary<string, MixerGroup> groups = [];
    private readonly List<Voice> voices = [];
    private readonly Queue<AudioClip> preloads = [];

    /// <summary>The running engine's mixer.</summary>
    public static Mixer Current => GameEngine.Current.Settings.Mixer;

    /// <summary>Raised on the main thread when a source begins to play a clip, heard or not.</summary>
    public Signal<AudioClip> ClipStarted { get; } = new();

    /// <summary>The group whose volume is exposed under this name; it starts at 0 dB.</summary>
    public MixerGroup Group(string name)
    {
        lock (gate)
        {
            return groups.TryGetValue(name, out var group) ? group : groups[name] = new MixerGroup();
        }
    }

    /// <summary>Has the clips synthesised one by one while a device listens, so that they start on time.</summary>
    public void Preload(IEnumerable<AudioClip> clips)
    {
        lock (gate)
        {
            foreach (var clip in clips)
            {
                preloads.Enqueue(clip);
            }
        }
    }

    /// <summary>Fills the output with the next frames, in the rate and channels of <see cref="AudioClip"/>.</summary>
    public void Render(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            if (preloads.TryPeek(out var clip) && clip.RequestSamples() is not null)
            {
                preloads.Dequeue();
            }

            foreach (var voice in voices)
            {
                voice.MixInto(output);
            }

            voices.RemoveAll(voice => voice.IsOver);
        }

        foreach (ref var sample in output)
        {
            sample = Limit(sample);
        }
    }

    internal void Start(Voice voice)
    {
        lock (gate)
        {
            voices.Add(voice);
        }

        ClipStarted.Dispatch(voice.Clip);
    }

    internal void Stop(Voice voice)
    {
        lock (gate)
        {
            voice.Stop();
            if (voice.IsOver)
            {
                voices.Remove(voice);
            }
        }
    }

    /// <summary>Leaves a sample alone up to the knee, and above it bends it towards the ceiling.</summary>
    private static float Limit(float sample)
    {
        const float room = LimiterCeiling - LimiterKnee;
        var excess = MathF.Abs(sample) - LimiterKnee;
        return excess <= 0 ? sample : MathF.CopySign(LimiterKnee + (room * MathF.Tanh(excess / room)), sample);
    }
}
