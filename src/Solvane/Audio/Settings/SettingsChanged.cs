namespace Solvane.Audio;

public enum SettingsType
{
    Sound,
    Music,
    Vibration,
}

/// <summary>The player has turned a switch on or off.</summary>
public sealed class SettingsChanged : Signal<SettingsType, bool>;
