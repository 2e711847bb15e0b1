namespace Solvane.Audio;

/// <summary>The theme and the sound effects, each under a switch that is kept in the preferences.</summary>
public interface ISounds
{
    bool SoundsEnabled { get; set; }

    bool MusicEnabled { get; set; }

    /// <summary>Loops a clip from its start. It always plays; the switch decides whether it is heard.</summary>
    void PlayTheme(AudioClip clip, float volume);

    /// <summary>Plays an effect for <paramref name="duration"/> seconds or, if negative, whole.</summary>
    void PlaySound(AudioClip? clip, float volume = 1, float pitch = 1, float delay = 0, float duration = -1);

    /// <summary>Both switches read off until <see cref="Unmute"/>; what the player chose stays stored.</summary>
    void Mute();

    void Unmute();

    /// <summary>Reads the stored switches; the arguments hold for one that was never stored.</summary>
    void ApplySettings(bool music, bool sound);
}
