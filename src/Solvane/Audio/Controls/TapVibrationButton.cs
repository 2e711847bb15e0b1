/*
 * Plays a haptic through GameSounds when the button on the same node is clicked. The base class
 * subscribes on creation, and the type of a subclass's constructor argument decides which Haptic
 * overload its Vibrate calls.
 */
namespace Solvane.Audio;

/// <summary>Gives the button on its node a haptic effect.</summary>
public abstract class TapVibrationButton : View
{
    [Inject] public GameSounds GameSounds { get; init; } = null!;

    protected abstract void Vibrate();

    protected override void OnCreate() => Listen(Node.Require<Button>().Clicked, Vibrate);
}

public sealed class PresetVibrationButton(HapticType vibrationType) : TapVibrationButton
{
    protected override void Vibrate() => GameSounds.Haptic(vibrationType);
}

public sealed class ContinuousVibrationButton(ContinuousVibration vibrationSetup) : TapVibrationButton
{
    protected override void Vibrate() => GameSounds.Haptic(vibrationSetup);
}

/// <summary>
/// Left unsealed because ConfigurableVibrationButton derives from it.
/// </summary>
public class AdvancedVibrationButton(AdvancedVibration vibrationSetup) : TapVibrationButton
{
    protected override void Vibrate() => GameSounds.Haptic(vibrationSetup);
}

/// <summary>
/// Behaves just as its base class does; the constructor only passes the setup on.
/// </summary>
public sealed class ConfigurableVibrationButton(AdvancedVibration vibrationSetup)
    : AdvancedVibrationButton(vibrationSetup);
