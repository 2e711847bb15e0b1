namespace Solvane.Engine.Audio;

/// <summary>Hands haptic effects to the host's motor; on a host without one they do nothing.</summary>
public static class Haptics
{
    public static void Play(HapticEffect effect) => GameEngine.Current.Settings.HapticMotor?.Play(effect);
}
