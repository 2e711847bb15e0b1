namespace Quillory.Harness;

public sealed partial class Game
{
    public RecordingSpeaker Speaker { get; } = new();

    public RecordingMotor Motor { get; } = new();
}

/// <summary>Notes which clips the game plays, without synthesising any.</summary>
public sealed class RecordingSpeaker
{
    private readonly List<AudioClip> played = [];

    /// <summary>The clips started since the game was launched or <see cref="Take"/> was called, oldest first.</summary>
    public IReadOnlyList<AudioClip> Played => played;

    /// <summary>Returns <see cref="Played"/> and starts it afresh.</summary>
    public IReadOnlyList<AudioClip> Take()
    {
        AudioClip[] taken = [.. played];
        played.Clear();
        played.TrimExcess();
        return taken;
    }

    internal Mixer Connect()
    {
        played.Clear();
        var mixer = new Mixer();
        mixer.ClipStarted.AddListener(played.Add);
        return mixer;
    }
}

/// <summary>Notes the haptic effects that the game plays.</summary>
public sealed class RecordingMotor : IHapticMotor
{
    private readonly List<HapticEffect> played = [];

    public IReadOnlyList<HapticEffect> Played => played;

    internal void Clear()
    {
        played.Clear();
        played.TrimExcess();
    }

    void IHapticMotor.Play(HapticEffect effect) => played.Add(effect);
}
