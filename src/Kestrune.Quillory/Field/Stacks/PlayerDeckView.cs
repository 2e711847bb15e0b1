namespace Kestrune.Quillory.Field;

/// <summary>
/// A deck of two piles: the closed cards and, beside them, the open one, which is the stack's top card.
/// </summary>
public sealed class PlayerDeckView : CardStackView
{
    private readonly CardPile inactiveViews = new();

    public override int Count => inactiveViews.Count + Views.Count;

    public bool HasClosedCards => inactiveViews.Count > 0;

    public bool IsOpened => Views.Count > 0;

    public static PlayerDeckView Build()
    {
        var deck = new PlayerDeckView();
        return Assemble(deck).With(Group(deck.inactiveViews.Slot(), deck.inactiveViews).At(-Size.X, 0));
    }

    public void OpenCard() => FillActiveStack(animation: true);

    public override void PrepareView(IEnumerable<ICard> cards)
    {
        foreach (var card in cards)
        {
            inactiveViews.Add(CreateCardView(card, inactiveViews));
        }
    }

    /// <summary>
    /// Takes the open card or else the top closed one, without a notice. A plain stack's pop does neither.
    /// </summary>
    public CardView Pop()
    {
        var pile = IsOpened ? Views : inactiveViews;
        return pile.Remove(pile.Top ?? throw new InvalidOperationException("The deck has no card."));
    }

    /// <summary>The pushed card becomes the open one.</summary>
    public override void Push(CardView view)
    {
        FreeActiveStack(animation: false);
        inactiveViews.Add(view);
        FillActiveStack(animation: false);
    }

    public override void PreparePush() => FreeActiveStack(animation: true);

    public override void Clear()
    {
        while (!IsEmpty)
        {
            Pop().Node.Destroy();
        }
    }

    public void FillActiveStack(bool animation) => MovePeekCard(inactiveViews, Views, animation);

    public void FreeActiveStack(bool animation) => MovePeekCard(Views, inactiveViews, animation);

    /// <summary>The card is in its new pile at once; only its picture follows.</summary>
    private void MovePeekCard(CardPile source, CardPile target, bool animation)
    {
        if (source.Top is not { } card)
        {
            return;
        }

        var (start, end, faceUp) = (card.Node.Position, target.NextPosition, target == Views);
        target.Add(source.Remove(card));
        if (!animation)
        {
            card.Side = faceUp;
            return;
        }

        card.Node.SetParent(this);
        card.Node.Position = start;
        card.Turn(faceUp, OpenAnimationDuration);
        card.MoveTo(end, OpenAnimationDuration).OnComplete(() => card.Node.SetParent(target, Keep.World));
    }
}
