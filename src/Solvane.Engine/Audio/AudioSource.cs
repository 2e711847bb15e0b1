namespace Solvane.Engine.Audio;

/// <summary>
/// Plays one clip at a time into a group of the mixer. Whether it is playing follows the engine's real time and
/// not the device, so the game behaves the same without one. Its settings are read by <see cref="Play"/>.
/// </summary>
public sealed class AudioSource(string group) : Component
{
    private Voice? voice;
    private double endTime;

    public AudioClip? Clip { get; set; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of playing: 2 is an octave higher and half as long.</summary>
    public float Pitch
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
        }
    } = 1;

    public bool Loops { get; init; }

    /// <summary>True from <see cref="Play"/>, through its delay, until the clip ends or is stopped.</summary>
    public bool IsPlaying => voice is not null && (Loops || Time.Real < endTime);

    /// <summary>Plays the clip from its start, in place of whatever the source was playing.</summary>
    public void Play(float delay = 0)
    {
        Stop();
        if (Clip is null)
        {
            return;
        }

        endTime = Time.Real + delay + (Clip.Length / Pitch);
        voice = new Voice(Clip, Mixer.Current.Group(group), Volume, Pitch, delay, Loops);
        Mixer.Current.Start(voice);
    }

    public void Stop()
    {
        if (voice is not null)
        {
            Mixer.Current.Stop(voice);
            voice = null;
        }
    }

    protected override void OnDisable() => Stop();
}
