namespace Kestrune.Quillory.Field;

/// <summary>One level, dealt: its cards, its obstacles and its star settings.</summary>
public sealed class GameFieldLayout
{
    public ScoreToStarsConvertor ScoreToStarsConvertor { get; init; } = new();

    /// <summary>Every stack, the deck included.</summary>
    public List<StackLayout> Stacks { get; init; } = [];

    public List<RopeLock> RopeLocks { get; init; } = [];

    public List<FreezeLock> FreezeLocks { get; init; } = [];

    public ICard? CardDevil => Stacks.SelectMany(stack => stack.Cards).OfType<CardDevil>().LastOrDefault();
}

/// <summary>One stack of a dealt level.</summary>
public sealed class StackLayout
{
    public int Id { get; init; }

    /// <summary>From the bottom card to the top one.</summary>
    public List<ICard> Cards { get; init; } = [];

    /// <summary>The stack starts with a lock card on top.</summary>
    public bool IsLocked { get; init; }

    public bool IsDeck => Id == CardStack.DeckId;
}
