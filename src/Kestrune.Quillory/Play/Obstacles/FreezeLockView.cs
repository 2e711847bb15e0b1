using CommunityToolkit.Mvvm.ComponentModel;
using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Play;

/// <summary>Ice on a stack. Cards that leave the near stacks crack it, the third breaks it; no undo mends it.</summary>
public sealed partial class FreezeLockView : View, ICardLocker
{
    private const float HitSeconds = 0.2f;
    private const float EffectSeconds = 2;

    private FreezeLock model = null!;
    private CardStackView lockedStack = null!;

    [Inject] public ICardAnimation CardAnimation { get; init; } = null!;

    /// <summary>Raised when the ice starts to go.</summary>
    public Signal<FreezeLockView> OnFreezeDestroying { get; } = new();

    /// <summary>The hits that it still takes.</summary>
    [ObservableProperty]
    public partial int UnlockState { get; private set; } = FreezeLock.PopsToThaw;

    public bool Unlocked => UnlockState <= 0;

    public int StackID => model.LockedStack;

    public IReadOnlyList<int> NearStackIDs => model.NearStacks;

    /// <summary>The ice hangs on the stack, since a joker or a key can take the top card from under it.</summary>
    public void Init(FreezeLock record, CardStackView stack)
    {
        (model, lockedStack) = (record, stack);
        this.AddTo(stack);
        highlight.AddTo(stack).Node.SiblingIndex = 0;
    }

    public void BindStacks(IEnumerable<CardStackView> nearStacks)
    {
        lockedStack.Lock(this);
        Listen(lockedStack.OnCardsChanged, CoverTopCard);
        CoverTopCard();
        foreach (var stack in nearStacks)
        {
            Listen(stack.OnPop, card => OnNearStackPop(stack, card));
        }
    }

    public void SetHighlight(bool active) => highlight.Node.Active = active;

    public void ForceDestroy() => Crack(UnlockState, IVisualRewards.GustSeconds);

    protected override void OnDestroy() => highlight.Node.Destroy();

    private void CoverTopCard()
    {
        if (lockedStack.Peek() is { } top)
        {
            Node.Position = highlight.Node.Position = top.Node.Position;
        }
        else
        {
            Crack(UnlockState, HitSeconds);
        }
    }

    private void OnNearStackPop(CardStackView stack, CardView card)
    {
        if (Unlocked || card.Card.Type == CardType.Devil)
        {
            return;
        }

        // A card that has only lost its film stays where it is.
        if (card != stack.Peek())
        {
            var hit = new TaskCompletionSource<bool>();
            card.LockMatchAnimation(hit);
            CardAnimation.Strike(card, lockedStack, HitSeconds).OnComplete(() => hit.SetResult(true));
        }

        Crack(hits: 1, HitSeconds);
    }

    /// <summary>The stack is free at once; the shards fly when the blow arrives.</summary>
    private void Crack(int hits, float secondsToImpact)
    {
        if (Unlocked)
        {
            return;
        }

        UnlockState -= hits;
        Tween.DelayedCall(this, secondsToImpact, Unlocked ? Shatter : Chip);
        if (Unlocked)
        {
            lockedStack.TryUnlock(this);
            SetHighlight(false);
            OnFreezeDestroying.Dispatch(this);
        }
    }
}
