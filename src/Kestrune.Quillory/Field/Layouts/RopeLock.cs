namespace Kestrune.Quillory.Field;

/// <summary>A rope between two stacks. It holds the stacks under it until a card has left both ends.</summary>
public sealed class RopeLock
{
    public int RopeStart { get; init; }

    public int RopeEnd { get; init; }

    public List<int> Locked { get; init; } = [];
}
