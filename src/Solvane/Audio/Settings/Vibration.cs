namespace Solvane.Audio;

/// <summary>A single knock.</summary>
public record Vibration(float Intensity, float Sharpness);

/// <summary>A hum of <paramref name="Duration"/> seconds.</summary>
public sealed record ContinuousVibration(float Intensity, float Sharpness, float Duration)
    : Vibration(Intensity, Sharpness);

/// <summary>A pattern, written out for iOS, for Android and for game controllers.</summary>
public sealed record AdvancedVibration(
    TextAsset AHAPFile,
    HapticWaveform WaveFormAsset,
    RumbleWaveform RumbleWaveFormAsset);
