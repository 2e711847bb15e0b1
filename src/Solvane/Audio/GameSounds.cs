namespace Solvane.Audio;

/// <summary>Plays what the sound settings describe. A game derives its table of named sounds from it.</summary>
public abstract class GameSounds
{
    [Inject] public ISounds Sounds { get; init; } = null!;

    [Inject] public IVibrations Vibrations { get; init; } = null!;

    [Inject] public SoundSettings SoundSettings { get; init; } = null!;

    [PostConstruct]
    public void PrepareDefaultSettings()
    {
        Sounds.ApplySettings(SoundSettings.Data.MusicEnabled, SoundSettings.Data.SoundsEnabled);
        Vibrations.ApplySettings(SoundSettings.Data.VibrationsEnabled);
    }

    public void Play(AudioClip? clip) => Sounds.PlaySound(clip);

    public void Play(Audio audio) => Sounds.PlaySound(audio.Clip, audio.Volume, audio.Pitch);

    public void Play(Music music) => Sounds.PlayTheme(music.Clip, music.Volume);

    /// <summary>The tap sound, or another in its place, and the tap's haptic.</summary>
    public void Tap(Audio? overrideSound = null)
    {
        Play(overrideSound ?? SoundSettings.Data.Tap);
        Haptic(SoundSettings.Data.TapVibro);
    }

    public void Haptic(HapticType type) => Vibrations.Impact(type);

    public void Haptic(Vibration vibration) => Vibrations.Impact(vibration.Intensity, vibration.Sharpness);

    public void Haptic(ContinuousVibration vibration) =>
        Vibrations.Impact(vibration.Intensity, vibration.Sharpness, vibration.Duration);

    public void Haptic(AdvancedVibration vibration) => Vibrations.Impact(vibration);
}
