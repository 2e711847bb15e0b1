using System.Diagnostics.CodeAnalysis;
using CommunityToolkit.Mvvm.ComponentModel;
using Kestrune.Quillory.Play;

namespace Kestrune.Quillory.Field;

/// <summary>Marks what can lock a stack: a rope, or ice.</summary>
public interface ICardLocker;

/// <summary>A pile of card views of which the top one is in play. A popped view belongs to whoever popped it.</summary>
public partial class CardStackView : View
{
    private readonly HashSet<ICardLocker> lockers = [];

    [Inject] public IPlayerInputProvider PlayerInput { get; init; } = null!;

    /// <summary>Raised inside a pop, and when the top card loses its film.</summary>
    public Signal<CardView> OnPop { get; } = new();

    public Signal OnCardsChanged { get; } = new();

    /// <summary>The grid cell of a field stack.</summary>
    [ObservableProperty]
    public partial int Id { get; set; }

    /// <summary>The side that the top card shows; false makes a stack that stays back up.</summary>
    public bool DefaultTopCardSide { get; init; } = true;

    public float OpenAnimationDuration { get; init; } = 0.65f;

    /// <summary>The stack is an uncut end of a rope.</summary>
    public bool EndOfRope { get; private set; }

    public virtual int Count => Views.Count;

    public bool IsEmpty => Count == 0;

    public bool Locked => lockers.Count > 0;

    public bool CanBeShufled => !Locked && !EndOfRope;

    /// <summary>The views from the top card down.</summary>
    public IEnumerable<CardView> Cards => Views.FromTop;

    /// <summary>Where in the world the next card will lie.</summary>
    public Vector2 TargetAnimationPosition => Views.NextPosition;

    private protected CardPile Views { get; init; } = new();

    public void Init(CardStack stack)
    {
        Id = stack.Id;
        PrepareView(stack.Cards.Reverse());
    }

    /// <summary>Adds views for cards given bottom first.</summary>
    public virtual void PrepareView(IEnumerable<ICard> cards)
    {
        foreach (var card in cards)
        {
            Views.Add(CreateCardView(card, Views));
            NotifyCardsChanged();
        }

        Peek()?.Side = DefaultTopCardSide;
    }

    public CardView CreateCardView(ICard card, ISceneObject parent) => CardView.Create(card, parent);

    public CardView? Peek() => Views.Top;

    /// <summary>The view stays where it is, with any turn finished; the caller moves or destroys it.</summary>
    public CardView Pop(bool openPeekCard)
    {
        var view = Views.Remove(RequireTop());
        if (openPeekCard && DefaultTopCardSide && Peek() is { Side: false } uncovered)
        {
            uncovered.Turn(faceUp: true, OpenAnimationDuration);
        }

        NotifyCardsChanged();
        OnPop.Dispatch(view);
        return view;
    }

    public void Push(ICard card) => Push(CreateCardView(card, this));

    /// <summary>Lays a view on top, at the stack's own size. The card beneath keeps its side.</summary>
    public virtual void Push(CardView view)
    {
        Views.Add(view);
        view.Side = DefaultTopCardSide;
        NotifyCardsChanged();
    }

    /// <summary>Called before an undo pushes a card back.</summary>
    public virtual void PreparePush()
    {
    }

    public virtual void Clear()
    {
        while (Peek() is { } top)
        {
            Views.Remove(top).Node.Destroy();
            NotifyCardsChanged();
        }
    }

    public void OnTap() => PlayerInput.SelectStack(this);

    public void Select() => Peek()?.Selected = true;

    public void Deselect() => Peek()?.Selected = false;

    public void UnmatchableAnimation() => RequireTop().UnmatchableAnimation();

    public void Lock(ICardLocker locker) => lockers.Add(locker);

    public bool TryUnlock(ICardLocker locker) => lockers.Remove(locker);

    public void SetEndOfRope(bool isEnd) => EndOfRope = isEnd;

    public int CountGoalCards() => Cards.Count(view => view.Card.IsGoalCard);

    /// <summary>Pops the top card if it is of the type.</summary>
    public bool TryPopByType(CardType targetType, bool openPeekCard, [NotNullWhen(true)] out CardView? view) =>
        (view = Peek()?.Card.Type == targetType ? Pop(openPeekCard) : null) is not null;

    /// <summary>Takes out the topmost card of the type, without a notice and without turning any card.</summary>
    public bool TryTakeOutByType(CardType targetType, [NotNullWhen(true)] out CardView? view)
    {
        view = Cards.FirstOrDefault(it => it.Card.Type == targetType) is { } found ? Views.Remove(found) : null;
        return view is not null;
    }

    /// <summary>Destroys the topmost card of the type.</summary>
    public bool TryFindAndRemove(CardType cardType)
    {
        if (!TryPopByType(cardType, openPeekCard: true, out var view) && !TryTakeOutByType(cardType, out view))
        {
            return false;
        }

        view.Node.Destroy();
        return true;
    }

    /// <summary>Takes the film off the top card. The card stays, but ropes and ice count this as a pop.</summary>
    public void UnlaminateTopCard()
    {
        var top = RequireTop();
        top.FinishTurn();
        top.Laminated = top.Card.Laminated = false;
        OnPop.Dispatch(top);
    }

    private CardView RequireTop() => Peek() ?? throw new InvalidOperationException($"Stack {Id} has no top card.");

    private void NotifyCardsChanged()
    {
        OnPropertyChanged(nameof(Count));
        OnCardsChanged.Dispatch();
    }
}
