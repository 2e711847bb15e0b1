using Solvane.App;

namespace Solvane.Audio;

/// <summary>How the three switches stand until the player changes them.</summary>
public sealed record SoundsAvailabilitySettings(bool MusicEnabled, bool SoundEnabled, bool VibrationEnabled);

/// <summary>The sound settings that every game has; a game adds its own clips in a subclass.</summary>
public abstract record SoundSettingsData
{
    public required SoundsAvailabilitySettings IosDefaultSettings { get; init; }

    public required SoundsAvailabilitySettings AndroidDefaultSettings { get; init; }

    public required Music Music { get; init; }

    public required Audio Tap { get; init; }

    public required HapticType TapVibro { get; init; }

    /// <summary>The Android defaults, which hold on the desktop too.</summary>
    public SoundsAvailabilitySettings CurrentPlatformDefaultSettings => AndroidDefaultSettings;

    public bool MusicEnabled => CurrentPlatformDefaultSettings.MusicEnabled;

    public bool SoundsEnabled => CurrentPlatformDefaultSettings.SoundEnabled;

    public bool VibrationsEnabled => CurrentPlatformDefaultSettings.VibrationEnabled;
}

/// <summary>Holds the game's <see cref="SoundSettingsData"/>.</summary>
public sealed class SoundSettings : InspectorSettings<SoundSettingsData>;
