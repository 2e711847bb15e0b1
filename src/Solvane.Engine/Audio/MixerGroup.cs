namespace Solvane.Engine.Audio;

/// <summary>The sounds that share one of the mixer's exposed volumes.</summary>
public sealed class MixerGroup
{
    /// <summary>The volume at and below which a group is exactly silent.</summary>
    public const float SilentDecibels = -80;

    internal MixerGroup()
    {
    }

    /// <summary>The volume; 0 leaves the sounds as they are.</summary>
    public float Decibels { get; set; }

    internal float Gain => Decibels <= SilentDecibels ? 0 : MathF.Pow(10, Decibels / 20);
}
