namespace Kestrune.Quillory.Field;

/// <summary>Ice on one stack. It thaws as cards leave the <see cref="NearStacks"/>.</summary>
public sealed class FreezeLock
{
    /// <summary>How many cards must leave the near stacks, counted over all of them.</summary>
    public const int PopsToThaw = 3;

    public int LockedStack { get; init; }

    public List<int> NearStacks { get; init; } = [];
}
