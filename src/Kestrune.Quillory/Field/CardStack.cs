namespace Kestrune.Quillory.Field;

/// <summary>A stack of cards as it was dealt. During play the stack's view holds the live cards.</summary>
public sealed class CardStack(int id = 0)
{
    /// <summary>The id of the deck. Every other stack's id is the index of its grid cell.</summary>
    public const int DeckId = -1;

    private readonly Stack<ICard> cards = [];

    public Signal<ICard> OnPush { get; } = new();

    public Signal<ICard> OnPop { get; } = new();

    public Signal OnClear { get; } = new();

    public int Id => id;

    public int Count => cards.Count;

    public bool IsEmpty => cards.Count == 0;

    /// <summary>From the top card to the bottom one.</summary>
    public IEnumerable<ICard> Cards => cards;

    public ICard Peek() => cards.Peek();

    public void Push(ICard card)
    {
        cards.Push(card);
        OnPush.Dispatch(card);
    }

    public ICard Pop()
    {
        var card = cards.Pop();
        OnPop.Dispatch(card);
        return card;
    }

    public void Clear()
    {
        cards.Clear();
        OnClear.Dispatch();
    }
}
