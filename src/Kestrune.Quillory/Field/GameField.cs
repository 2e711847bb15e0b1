namespace Kestrune.Quillory.Field;

/// <summary>The stacks of the running level.</summary>
public interface IGameField
{
    /// <summary>The field's stacks by ascending id, without the deck.</summary>
    IReadOnlyList<CardStack> CardStacks { get; }

    /// <summary>The deck.</summary>
    CardStack RestStack { get; }

    /// <summary>Replaces every stack with those of the layout.</summary>
    void InitFieldWith(GameFieldLayout layout);
}

public sealed class GameField : IGameField
{
    private readonly List<CardStack> cardStacks = [];

    public IReadOnlyList<CardStack> CardStacks => cardStacks;

    public CardStack RestStack { get; private set; } = new(CardStack.DeckId);

    public void InitFieldWith(GameFieldLayout layout)
    {
        if (cardStacks.Count > 0)
        {
            Log.Info($"Removing {cardStacks.Count} already existing stacks from game field");
        }

        cardStacks.Clear();
        RestStack.Clear();
        foreach (var stackLayout in layout.Stacks.OrderBy(stack => stack.Id))
        {
            var stack = new CardStack(stackLayout.Id);
            stackLayout.Cards.ForEach(stack.Push);
            if (stackLayout.IsDeck)
            {
                RestStack = stack;
            }
            else
            {
                cardStacks.Add(stack);
            }
        }
    }
}
