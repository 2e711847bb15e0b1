namespace Solvane.Audio;

/// <summary>Gives the control on its node the tap sound and its haptic.</summary>
public abstract class TapSound : View
{
    [Inject] public GameSounds GameSounds { get; init; } = null!;

    public Audio? OverrideSound { get; init; }

    public void Tap() => GameSounds.Tap(OverrideSound);
}

public sealed class TapSoundButton : TapSound
{
    protected override void OnStart() => Listen(Node.Require<Button>().Clicked, Tap);
}

public sealed class TapSoundToggle : TapSound
{
    protected override void OnStart() => Listen(Node.Require<Toggle>().ValueChanged, _ => Tap());
}
