/*
 * Removes one obstacle from the stack that the player taps. InitData hands over the level's
 * obstacles, Arm gives the wait to the player input, and Resolve turns the stack id it ends with
 * into a removal, a payment and a completion check. The base class runs the wait, the marking and
 * the taking back. A tap on a stack without an obstacle costs nothing.
 */
using Kestrune.Quillory.Field;
using Kestrune.Quillory.Play;
using Solvane.Economy;

namespace Kestrune.Quillory.Boosters;

/// <summary>Blows one obstacle off the stack tapped next: the devil, else a rope, else ice, else a lock.</summary>
public sealed class WindBooster()
    : AimedBooster<int>(BoosterType.Wind, 1.Of<FreeWind>(), IPlayerInputProvider.NoTarget)
{
    private const float LockVanishSeconds = 0.3f;

    /// <summary>
    /// Ropes and ice leave their lists as they break. The list of locks keeps its stacks, and
    /// TargetStacks filters out those with no lock on top.
    /// </summary>
    private List<RopeLockView> ropes = [];
    private List<FreezeLockView> freeze = [];
    private List<CardStackView> locks = [];

    [Inject] public IDevilCardProvider Devil { get; init; } = null!;
    [Inject] public IVisualRewards VisualRewards { get; init; } = null!;
    [Inject] public PlayerActionsStack PlayerActions { get; init; } = null!;

    public override int FirstAppearanceLevel => Appearance.WindAppearanceLevel;

    public override bool CanUse => Devil.Active || ropes.Count > 0 || freeze.Count > 0 || TargetStacks().Any();

    protected override BoosterPricing Pricing => PricingConfig.WindPricing;

    /// <summary>
    /// Reaching the level is enough here, where the base class asks for a completed tutorial.
    /// </summary>
    protected override bool IsIntroduced => LevelProvider.CurrentLevelNumber >= FirstAppearanceLevel;

    /// <summary>Takes on the obstacles of a new level. Only the locks that it starts with can be blown away.</summary>
    public void InitData(
        IEnumerable<RopeLockView> levelRopes,
        IEnumerable<FreezeLockView> levelIce,
        IEnumerable<CardStackView> lockStacks)
    {
        (ropes, freeze, locks) = ([.. levelRopes], [.. levelIce], [.. lockStacks]);
        // The listener removes from the list held at that moment, so a rope of an earlier level
        // that breaks late changes nothing.
        ropes.ForEach(rope => rope.OnRopeDestroying.AddListener(broken => ropes.Remove(broken)));
        freeze.ForEach(ice => ice.OnFreezeDestroying.AddListener(broken => freeze.Remove(broken)));
    }

    public void SetHighlight(bool isOn) => ForceHighlight = isOn;

    protected override void Arm(TaskCompletionSource<int> wait) => PlayerInput.SetWindUsing(wait);

    protected override void Resolve(int stackId)
    {
        // A wait that was taken back ends with NoTarget, which is meant to match no stack, so
        // nothing is removed or paid.
        var target = Level.StackViews.FirstOrDefault(stack => stack.Id == stackId);
        if (target is not null && RemovalAt(target) is { } remove)
        {
            remove();
            VisualRewards.WindBoosterFXShow(target.Node.Position);
            Pay();
            Level.CheckLevelCompletion();
        }
    }

    protected override IEnumerable<CardStackView> TargetStacks() =>
        locks.Where(stack => stack.IsToppedBy(CardType.Lock));

    /// <summary>
    /// The base class marks only the top cards of locked stacks; the other obstacles are lit here.
    /// Apply calls this again after the wait, when IsUsingNow is false, and the same lines then put
    /// the lights out.
    /// </summary>
    protected override void MarkTargets()
    {
        base.MarkTargets();
        ropes.ForEach(rope => rope.SetHighlight(IsUsingNow));
        freeze.ForEach(ice => ice.SetHighlight(IsUsingNow));
        Devil.SetHighlight(IsUsingNow);
    }

    private static bool Touches(RopeLockView rope, int stackId) =>
        rope.StartStackID == stackId || rope.EndStackID == stackId || rope.LockedStacksIDs.Contains(stackId);

    /// <summary>
    /// Returns the first removal that fits without running it, or null when there is none. A stack
    /// under both a rope and ice loses the rope, and its ice takes another use.
    /// </summary>
    private Action? RemovalAt(CardStackView stack) =>
        Devil.Active && Devil.StackID == stack.Id ? Devil.ForceDestroy
        : ropes.Find(rope => Touches(rope, stack.Id)) is { } rope ? rope.ForceDestroy
        : freeze.Find(ice => ice.StackID == stack.Id) is { } ice ? ice.ForceDestroy
        : TargetStacks().Contains(stack) ? () => RemoveLockAndKey(stack)
        : null;

    private void RemoveLockAndKey(CardStackView lockStack)
    {
        var lockCard = lockStack.Pop(openPeekCard: true);
        // The card is about to be destroyed, so its recorded moves go first and an undo cannot
        // reach for it.
        PlayerActions.ForgetMovesOf(lockCard.Card);
        lockCard.ScaleTo(0, LockVanishSeconds).After(IVisualRewards.GustSeconds).OnComplete(lockCard.Node.Destroy);
        // One lock takes one key with it: the search ends at the first key found, so two locks and
        // two keys leave one of each. If no stack holds a key, only the lock goes.
        foreach (var stack in Level.StackViews)
        {
            if (stack.Cards.FirstOrDefault(view => view.Card.Type == CardType.Key) is { } key)
            {
                PlayerActions.ForgetMovesOf(key.Card);
                stack.TryFindAndRemove(CardType.Key);
                Log.Info($"key deleted in stack {stack.Id}");
                return;
            }
        }
    }
}
