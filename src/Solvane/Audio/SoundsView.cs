namespace Solvane.Audio;

/// <summary>Where the theme and the effects play from. The first scene holds it, and it outlives them all.</summary>
public sealed class SoundsView : Component
{
    public AudioSource MusicSource { get; } = new(Sounds.MusicGroup) { Loops = true };

    public SoundObject CreateSound() => new SoundObject().Having(new AudioSource(Sounds.SoundGroup)).AddTo(this);

    protected override void OnCreate()
    {
        Node.Add(MusicSource);
        Node.SetParent(SceneManager.Persistent);
    }
}
