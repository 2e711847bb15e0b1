namespace Solvane.Audio;

/// <summary>A sound effect whose pitch varies, so that it bears repeating.</summary>
public sealed record Audio(AudioClip? Clip, float MinPitch = 1, float MaxPitch = 1, float Volume = 1)
{
    /// <summary>Drawn anew on every reading.</summary>
    public float Pitch => Chance.Effects.Range(MinPitch, MaxPitch);
}

public sealed record Music(AudioClip Clip, float Volume);
