namespace Solvane.Engine.Audio;

/// <summary>What makes a device vibrate.</summary>
public interface IHapticMotor
{
    void Play(HapticEffect effect);
}
