using Kestrune.Quillory.Field;
using Kestrune.Quillory.Levels;
using Solvane.Economy;

namespace Kestrune.Quillory.Boosters;

/// <summary>
/// A booster that marks its targets and waits for a tap. A second press takes it back, and so does the end of the
/// level or a balance that no longer covers its price.
/// </summary>
/// <typeparam name="TAim">What the wait ends with; <paramref name="noTarget"/> when it was taken back.</typeparam>
public abstract class AimedBooster<TAim>(BoosterType type, Money freeUnit, TAim noTarget) : Booster(type, freeUnit)
{
    private readonly List<CardView> markedCards = [];
    private TaskCompletionSource<TAim>? usingBooster;

    [Inject] public LevelCompleting LevelCompleting { get; init; } = null!;
    [Inject] public LevelFailed LevelFailed { get; init; } = null!;
    [Inject] public AccountValueChanged AccountValueChanged { get; init; } = null!;

    public override bool IsUsingNow => usingBooster is { Task.IsCompleted: false };

    [PostConstruct]
    public void Init()
    {
        LevelCompleting.AddListener(_ => TakeBack());
        LevelFailed.AddListener(_ => TakeBack());
        AccountValueChanged.AddListener(_ =>
        {
            if (IsUsingNow && !CanBeBought)
            {
                TakeBack();
            }
        });
    }

    protected sealed override async Task Apply()
    {
        if (IsUsingNow)
        {
            TakeBack();
            return;
        }

        var wait = usingBooster = new TaskCompletionSource<TAim>();
        var fieldChanges = Level.StackViews.Select(stack => stack.OnCardsChanged).ToList();
        Arm(wait);
        fieldChanges.ForEach(change => change.AddListener(MarkTargets));
        MarkTargets();
        OnUpdate.Dispatch();

        var aim = await wait.Task;
        fieldChanges.ForEach(change => change.RemoveListener(MarkTargets));
        MarkTargets();
        Resolve(aim);
    }

    /// <summary>Hands the wait to the input, which ends it with the player's tap.</summary>
    protected abstract void Arm(TaskCompletionSource<TAim> wait);

    protected abstract void Resolve(TAim aim);

    /// <summary>The stacks whose top cards are marked during the wait.</summary>
    protected abstract IEnumerable<CardStackView> TargetStacks();

    /// <summary>Marks the targets as they are now or, once the wait is over, none.</summary>
    protected virtual void MarkTargets()
    {
        List<CardView> targets = IsUsingNow ? [.. TargetStacks().Select(stack => stack.Peek()!)] : [];
        foreach (var card in markedCards.Union(targets))
        {
            card.Selected = targets.Contains(card);
        }

        markedCards.Clear();
        markedCards.AddRange(targets);
    }

    private void TakeBack() => usingBooster?.TrySetResult(noTarget);
}
