using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Play;

/// <summary>
/// Takes matched cards off their stacks at once, and announces each match as soon as its cards are free to go and all
/// earlier matches have been announced.
/// </summary>
public sealed class CardMatcher : View
{
    private readonly Queue<Task<CardsMoveAction>> pending = [];

    [Inject] public CardsMoved CardsMoved { get; init; } = null!;
    [Inject] public ICardAnimation CardAnimations { get; init; } = null!;
    [Inject] public QuillorySounds Sounds { get; init; } = null!;

    /// <summary>Cards have left the field that the score and the undo stack do not know of yet.</summary>
    public bool IsBusy => pending.Count > 0;

    public void Match(CardStackView selected, CardStackView tapped) =>
        Announce(Join(Take(selected), selected, Take(tapped), tapped)).Forget();

    /// <summary>Takes both cards whole, even from under a film.</summary>
    public void ForceMatch(CardStackView first, CardStackView second) => Announce(
        Join(first.Pop(openPeekCard: true), first, second.Pop(openPeekCard: true), second, isWhole: true)).Forget();

    /// <summary>Undoing the match runs <paramref name="refund"/>.</summary>
    public void MatchJoker(CardStackView stack, CardView joker, Action refund) =>
        Announce(JoinJoker(Take(stack), stack, joker, refund)).Forget();

    /// <summary>Announces a move of the deck after any earlier match, since an undo relies on their order.</summary>
    public void AnnounceInTurn(CardsMoveAction move) => Announce(Task.FromResult(move)).Forget();

    /// <summary>The top card or, from a laminated one, a stand-in that shows only the film.</summary>
    private static CardView Take(CardStackView stack)
    {
        if (stack.Peek() is not { Laminated: true } card)
        {
            return stack.Pop(openPeekCard: true);
        }

        var film = CreateCardViewForLaminatedCard(card, stack);
        stack.UnlaminateTopCard();
        return film;
    }

    private static CardView CreateCardViewForLaminatedCard(CardView card, CardStackView stack)
    {
        var copy = card.Card.Copy();
        copy.Laminated = true;
        var film = stack.CreateCardView(copy, stack);
        film.Node.Position = card.Node.Position;
        film.Side = true;
        film.DisableCardFace();
        return film;
    }

    private async Task<CardsMoveAction> Join(
        CardView first, CardStackView firstStack, CardView second, CardStackView secondStack, bool isWhole = false)
    {
        await first.WaitForCardAnimation();
        await second.WaitForCardAnimation();
        CardAnimations.MatchCards(first, second).Forget();
        PlaySound(first.Card);
        return new CardsMatchAction(first.Card, firstStack, second.Card, secondStack) { TakesWholeCards = isWhole };
    }

    private async Task<CardsMoveAction> JoinJoker(CardView card, CardStackView stack, CardView joker, Action refund)
    {
        await card.WaitForCardAnimation();
        await CardAnimations.MatchCards(card, joker);
        PlaySound(card.Card);
        var action = new CardsMatchAction(card.Card, stack, joker.Card.Copy(), null);
        action.UndoCallback += refund;
        return action;
    }

    private async Task Announce(Task<CardsMoveAction> match)
    {
        pending.Enqueue(match);
        await match;
        // A level that is being replaced announces nothing, even in the frame that replaces it.
        while (!Node.IsGoing && pending.TryPeek(out var oldest) && oldest.IsCompleted)
        {
            CardsMoved.Dispatch(await pending.Dequeue());
        }
    }

    private void PlaySound(ICard card)
    {
        if (card.Type is CardType.Lock or CardType.Key)
        {
            Sounds.PlayUnlockCardSound();
        }
        else
        {
            Sounds.PlayCoinsEarnedSound();
        }
    }
}
