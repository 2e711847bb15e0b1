/*
 * Carries a switch's state to a toggle at start, and the toggle's later changes back to the
 * switch. Each change is first written through the subclass and then announced with
 * SettingsChanged. Subclasses only say which switch is read and written and under which type it is
 * announced. A switch changed elsewhere does not move the toggle.
 */
namespace Solvane.Audio;

/// <summary>Wires the toggle on its node to one of the player's switches.</summary>
public abstract class SettingsToggle : View
{
    [Inject] public SettingsChanged SettingsChanged { get; init; } = null!;

    /// <summary>Whether the toggle is on while the switch is off, as a mute button is.</summary>
    public bool Inverted { get; init; } = true;

    protected abstract bool InitialState { get; }

    protected abstract SettingsType Type { get; }

    protected abstract void UpdateSettingsInternal(bool state);

    protected override void OnStart()
    {
        var toggle = Node.Require<Toggle>();
        // The exclusive or flips the value only if Inverted is set: sound on gives true ^ true =
        // false, so a mute button starts off.
        toggle.IsOn = InitialState ^ Inverted;
        // Subscribed after the initial position is set, so that setting it does not write or
        // announce anything. The same operation undoes the flip: an inverted toggle turned on
        // gives true ^ true = false, and the switch goes off.
        Listen(toggle.ValueChanged, isOn => UpdateSettings(isOn ^ Inverted));
    }

    private void UpdateSettings(bool state)
    {
        UpdateSettingsInternal(state);
        // Sends the switch's state, not the toggle's position, and only after the write.
        SettingsChanged.Dispatch(Type, state);
    }
}

public sealed class SoundSettingsToggle : SettingsToggle
{
    [Inject] public ISounds Sounds { get; init; } = null!;

    protected override bool InitialState => Sounds.SoundsEnabled;

    protected override SettingsType Type => SettingsType.Sound;

    protected override void UpdateSettingsInternal(bool state) => Sounds.SoundsEnabled = state;
}

public sealed class MusicSettingsToggle : SettingsToggle
{
    [Inject] public ISounds Sounds { get; init; } = null!;

    protected override bool InitialState => Sounds.MusicEnabled;

    protected override SettingsType Type => SettingsType.Music;

    protected override void UpdateSettingsInternal(bool state) => Sounds.MusicEnabled = state;
}

public sealed class VibroSettingsToggle : SettingsToggle
{
    [Inject] public IVibrations Vibrations { get; init; } = null!;

    protected override bool InitialState => Vibrations.Enabled;

    protected override SettingsType Type => SettingsType.Vibration;

    protected override void UpdateSettingsInternal(bool state) => Vibrations.Enabled = state;
}
