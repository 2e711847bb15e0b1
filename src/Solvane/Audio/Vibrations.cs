/*
 * Turns each kind of impact into a haptic effect and sends it through Play, where the stored
 * switch is checked. ApplySettings has to come first, because it creates the stored value behind
 * Enabled.
 */
using Solvane.Persistence;

namespace Solvane.Audio;

/// <inheritdoc cref="IVibrations"/>
public sealed class Vibrations : IVibrations
{
    private PlayerPrefsStoredValue<bool> enabled = null!;

    public bool Enabled
    {
        get => enabled.Value;
        set => enabled.Value = value;
    }

    public void Impact(HapticType type) => Play(new PresetHaptic(type));

    public void Impact(float intensity, float sharpness) => Play(new TransientHaptic(intensity, sharpness));

    public void Impact(float intensity, float sharpness, float duration) =>
        Play(new ContinuousHaptic(intensity, sharpness, duration));

    public void Impact(AdvancedVibration pattern) => Play(new PatternHaptic(
        pattern.AHAPFile.Text, pattern.WaveFormAsset, pattern.RumbleWaveFormAsset, HapticType.LightImpact));

    /// <summary>
    /// The parameter hides the field, hence the "this". The field is null until this call, so an
    /// earlier Impact would fail in Play.
    /// </summary>
    public void ApplySettings(bool enabled) => this.enabled = new("vibrations", enabled);

    private void Play(HapticEffect effect)
    {
        if (Enabled)
        {
            Haptics.Play(effect);
        }
    }
}
