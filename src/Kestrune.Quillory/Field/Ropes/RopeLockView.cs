namespace Kestrune.Quillory.Field;

/// <summary>Announces that a rope broke.</summary>
public sealed class RopeBraking : Signal;

/// <summary>
/// A rope between two stacks. It locks others until a card has left both of its ends; no undo mends it.
/// </summary>
public sealed partial class RopeLockView : View, ICardLocker
{
    private const float AppearanceDelay = 0.7f;
    private const float SnapDuration = 0.2f;
    private const float EffectDuration = 1;

    private readonly List<RopeHighlightView> locks = [];
    private RopeLock model = null!;
    private bool isBroken;

    [Inject] public QuillorySounds QuillorySounds { get; init; } = null!;

    [Inject] public RopeBraking RopeBraking { get; init; } = null!;

    /// <summary>Raised when the rope starts to disappear.</summary>
    public Signal<RopeLockView> OnRopeDestroying { get; } = new();

    public int StartStackID => model.RopeStart;

    public int EndStackID => model.RopeEnd;

    public IReadOnlyList<int> LockedStacksIDs => model.Locked;

    public CardStackView? StartStack { get; private set; }

    public CardStackView? EndStack { get; private set; }

    /// <summary>Empty until the rope is bound.</summary>
    public IReadOnlyList<CardStackView> LockedStacks { get; private set; } = [];

    public bool IsVertical { get; private set; }

    public bool StartPointUnlocked { get; private set; }

    public bool EndPointUnlocked { get; private set; }

    /// <summary>Both ends were cut, which a forced break does not do.</summary>
    public bool Unlocked => StartPointUnlocked && EndPointUnlocked;

    /// <summary>Stretches the rope from a world point along a vector in its parent's units.</summary>
    public void Init(RopeLock rope, Vector2 position, Vector2 size)
    {
        model = rope;
        IsVertical = Math.Abs(size.X) < Math.Abs(size.Y);
        Node.Position = position;
        LayOut(size);
    }

    public void BindStacks(CardStackView start, CardStackView end, IEnumerable<CardStackView> locked)
    {
        BindEnd(start, startEnd, () => StartPointUnlocked = true);
        BindEnd(end, farEnd, () => EndPointUnlocked = true);
        (StartStack, EndStack, LockedStacks) = (start, end, [.. locked]);
        foreach (var stack in LockedStacks)
        {
            stack.Lock(this);
            locks.Add(HangLock(stack));
        }

        var scale = Node.Scale;
        Node.Scale = Vector2.Zero;
        Tween.DelayedCall(this, AppearanceDelay, () => Node.Scale = scale);
    }

    public void SetHighlight(bool isOn)
    {
        highlightView.SetEnabled(isOn);
        locks.ForEach(marker => marker.SetEnabled(isOn));
    }

    /// <summary>Breaks the rope without cutting it: its end stacks still count as rope ends.</summary>
    public void ForceDestroy() => Break();

    private void BindEnd(CardStackView stack, RopeEnd end, Action markCut)
    {
        stack.SetEndOfRope(true);
        Pin(end.Seal.Node, stack);
        Listen(stack.OnPop, popped =>
        {
            if (!isBroken && CardTypePermissions.CutsRopeOnPop(popped.Card.Type))
            {
                markCut();
                stack.SetEndOfRope(false);
                Cut(end);
            }
        });
    }

    private void Cut(RopeEnd end)
    {
        ShowCut(end);
        if (Unlocked)
        {
            Break();
        }
        else
        {
            QuillorySounds.PlayRopeCutSound();
        }
    }

    private void Break()
    {
        if (isBroken)
        {
            return;
        }

        isBroken = true;
        foreach (var stack in LockedStacks)
        {
            stack.TryUnlock(this);
        }

        QuillorySounds.PlayRopeDestroySound();
        RopeBraking.Dispatch();
        Disappear().Forget();
    }

    private async Task Disappear()
    {
        ShowCut(startEnd);
        ShowCut(farEnd);
        OnRopeDestroying.Dispatch(this);
        await Tween.Interval(this, SnapDuration);
        picture.Active = false;
        locks.ForEach(marker => marker.Node.Destroy());
        locks.Clear();
        destroyEffect.Node.Active = true;
        await Tween.Interval(this, EffectDuration);
        Node.Destroy();
    }
}
