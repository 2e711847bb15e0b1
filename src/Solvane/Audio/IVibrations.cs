namespace Solvane.Audio;

/// <summary>Haptics under a switch that is kept in the preferences. While it is off, no impact is felt.</summary>
public interface IVibrations
{
    bool Enabled { get; set; }

    void Impact(HapticType type);

    void Impact(float intensity, float sharpness);

    void Impact(float intensity, float sharpness, float duration);

    void Impact(AdvancedVibration pattern);

    /// <summary>Reads the stored switch; the argument holds if it was never stored.</summary>
    void ApplySettings(bool enabled);
}
