namespace Solvane.Audio;

/// <summary>One effect, played by the audio source on its node. It destroys itself when the effect is over.</summary>
public sealed class SoundObject : Component, IUpdatable
{
    private AudioSource? source;
    private float time;

    public void Play(AudioClip clip, float volume, float delay, float pitch, float duration)
    {
        time = delay + (duration < 0 ? clip.Length : Math.Min(duration, clip.Length));
        source = Node.Require<AudioSource>();
        (source.Clip, source.Volume, source.Pitch) = (clip, volume, pitch);
        source.Play(delay);
    }

    public void Update()
    {
        if (source is { IsPlaying: true } && time > 0)
        {
            time -= Time.Delta;
        }
        else
        {
            Node.Destroy();
        }
    }
}
