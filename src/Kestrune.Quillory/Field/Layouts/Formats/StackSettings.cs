namespace Kestrune.Quillory.Field;

/// <summary>One stack of a stored layout.</summary>
public abstract class StackSettings
{
    /// <summary>The stack's grid cell, or <see cref="CardStack.DeckId"/>.</summary>
    public int Id { get; set; }

    /// <summary>The stack starts with a lock card on top.</summary>
    public bool Locked { get; set; }
}
