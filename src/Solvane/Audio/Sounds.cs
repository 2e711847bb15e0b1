/*
 * Plays the theme and the effects from the sources of the scene's view, and turns the two mixer
 * groups up or down. A group is heard only if its stored switch is on and the game is not muted.
 * FindView must have run before anything is played, and ApplySettings before a switch is read or
 * the mute is changed, since they set the fields that the rest relies on.
 */
using Solvane.Persistence;

namespace Solvane.Audio;

/// <inheritdoc cref="ISounds"/>
public sealed class Sounds : ISounds
{
    /// <summary>The names of the mixer's two groups, and of their switches in the preferences.</summary>
    public const string MusicGroup = "music", SoundGroup = "sound";

    private SoundsView view = null!;
    private PlayerPrefsStoredValue<bool> musicEnabled = null!;
    private PlayerPrefsStoredValue<bool> soundsEnabled = null!;
    /// <summary>
    /// Kept apart from the stored switches, so muting leaves the player's choices as they were.
    /// </summary>
    private bool isMuted;

    public bool SoundsEnabled
    {
        get => soundsEnabled.Value && !isMuted;
        set => soundsEnabled.Value = value;
    }

    public bool MusicEnabled
    {
        get => musicEnabled.Value && !isMuted;
        set => musicEnabled.Value = value;
    }

    [PostConstruct]
    public void FindView() => view = SceneManager.Find<SoundsView>()
        ?? throw new InvalidOperationException($"There is no {nameof(SoundsView)}. Add one to the first scene.");

    public void PlayTheme(AudioClip clip, float volume)
    {
        (view.MusicSource.Clip, view.MusicSource.Volume) = (clip, volume);
        view.MusicSource.Play();
    }

    public void PlaySound(AudioClip? clip, float volume = 1, float pitch = 1, float delay = 0, float duration = -1)
    {
        // An effect that is asked for while sound is off is dropped. The theme starts regardless
        // and is silenced by its group alone, so it can be heard once music is turned on.
        if (clip is not null && SoundsEnabled)
        {
            view.CreateSound().Play(clip, volume, delay, pitch, duration);
        }
    }

    public void Mute() => SetMuted(true);

    public void Unmute() => SetMuted(false);

    public void ApplySettings(bool music, bool sound)
    {
        musicEnabled = new(MusicGroup, isOn => SetLevel(MusicGroup, isOn), music);
        soundsEnabled = new(SoundGroup, isOn => SetLevel(SoundGroup, isOn), sound);
    }

    private void SetMuted(bool muted)
    {
        // SetLevel reads this flag, so it has to change first. On unmuting with music stored as
        // off and sound as on, music stays silent and sound returns to 0 decibels.
        isMuted = muted;
        SetLevel(MusicGroup, musicEnabled.Value);
        SetLevel(SoundGroup, soundsEnabled.Value);
    }

    private void SetLevel(string group, bool isOn) =>
        Mixer.Current.Group(group).Decibels = isOn && !isMuted ? 0 : MixerGroup.SilentDecibels;
}
