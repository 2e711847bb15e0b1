namespace Solvane.Engine.Audio;

public enum HapticType
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
    RigidImpact,
    SoftImpact,
    None,
}

/// <summary>Something to be felt. Intensity and sharpness run from 0 to 1.</summary>
public abstract record HapticEffect;

public sealed record PresetHaptic(HapticType Type) : HapticEffect;

public sealed record TransientHaptic(float Intensity, float Sharpness) : HapticEffect;

public sealed record ContinuousHaptic(float Intensity, float Sharpness, float Seconds) : HapticEffect;

/// <summary>A pattern, played once, written for each kind of motor; any other plays the fallback.</summary>
public sealed record PatternHaptic(string Json, HapticWaveform Waveform, RumbleWaveform Rumble, HapticType Fallback)
    : HapticEffect;

/// <summary>A phone's vibration as steps: how many milliseconds each lasts, and how strong it is.</summary>
public sealed record HapticWaveform(IReadOnlyList<long> Timings, IReadOnlyList<int> Amplitudes);

/// <summary>The same for the two motors of a game controller.</summary>
public sealed record RumbleWaveform(
    IReadOnlyList<long> Timings,
    IReadOnlyList<int> LowFrequencyAmplitudes,
    IReadOnlyList<int> HighFrequencyAmplitudes);
