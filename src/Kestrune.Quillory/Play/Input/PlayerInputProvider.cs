/*
 * Routes each accepted tap by what is armed: to the joker, else to the wind, else to a first or
 * second selection. Pairs go to the running level's matcher, which takes the cards off and
 * announces the move later. Joker and wind are one-shot waits handed in by callers, and arming
 * either ends the other. The object outlives a level, so Reset has to clear its state when a level
 * goes.
 */
using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Play;

/// <summary>Decides what a tap means; the <see cref="CardMatcher"/> carries the matches out.</summary>
public sealed class PlayerInputProvider : IPlayerInputProvider
{
    private readonly InputLock inputLock = new();
    private CardStackView? selectedStack;
    private CardView? markedCard;
    private ArmedJoker? joker;
    private TaskCompletionSource<int>? wind;

    [Inject] public LevelViewProvider LevelView { get; init; } = null!;
    [Inject] public ICardAnimation CardAnimations { get; init; } = null!;
    [Inject] public PlayerActionsStack PlayerActions { get; init; } = null!;

    [Inject] public QuillorySounds Sounds { get; init; } = null!;

    public bool Locked => inputLock.IsHeld;

    /// <summary>
    /// The field stays set after its wait ends, so the task decides, not null.
    /// </summary>
    public bool IsJokerArmed => joker is { Wait.Task.IsCompleted: false };

    public List<CardStackView> AllowedInput { get; set; } = [];

    private CardMatcher Matcher => LevelView.Value.Matcher;

    public void SelectStack(CardStackView stack)
    {
        if (!TakesTap(stack))
        {
            return;
        }

        if (IsJokerArmed)
        {
            AimJoker(joker!, stack);
        }
        else if (wind is { Task.IsCompleted: false })
        {
            wind.SetResult(stack.Id);
        }
        else if (selectedStack is null)
        {
            TakeFirst(stack);
        }
        else
        {
            TakeSecond(selectedStack, stack);
        }
    }

    public void DeselectStack()
    {
        // The marked card need not be on top any more: another may have landed on it.
        markedCard?.Selected = false;
        (selectedStack, markedCard) = (null, null);
    }

    /// <summary>
    /// Bypasses the tap checks and leaves the current selection as it is.
    /// </summary>
    public bool ForceMatchStacks(CardStackView first, CardStackView second)
    {
        var isPair = first.PairsWith(second);
        if (isPair)
        {
            Matcher.ForceMatch(first, second);
        }

        return isPair;
    }

    /// <summary>
    /// Takes do not nest: a second one restarts the time-out, and a single unlock ends them all.
    /// </summary>
    public void LockInput() => inputLock.Take();

    public void UnlockInput() => inputLock.Release();

    public void SetJokerUsing(TaskCompletionSource<bool> wait, Func<Action> pay, CardView joker)
    {
        Disarm();
        this.joker = new ArmedJoker(wait, pay, joker);
    }

    public void SetWindUsing(TaskCompletionSource<int> wait)
    {
        Disarm();
        wind = wait;
    }

    public void Reset()
    {
        Disarm();
        AllowedInput = [];
        UnlockInput();
    }

    /// <summary>
    /// Refusing empty stacks is what lets the handlers use the top card without a null test.
    /// </summary>
    private bool TakesTap(CardStackView stack) =>
        !Locked && !stack.IsEmpty && !LevelView.Value.Completed
        && (AllowedInput.Count == 0 || AllowedInput.Contains(stack));

    private void TakeFirst(CardStackView stack)
    {
        if (stack.Locked)
        {
            stack.UnmatchableAnimation();
        }
        else if (stack.IsToppedBy(CardType.Booster))
        {
            // Must come before the pop, while the booster is still the top card.
            PlayerActions.ForgetMovesOf(stack.TopCard!);
            CardAnimations.CollectBooster(stack.Pop(openPeekCard: true));
            Sounds.PlayBoosterReceivedSound();
            // Collecting announces no move, so nothing else would trigger this check.
            LevelView.Value.CheckLevelCompletion();
        }
        else
        {
            (selectedStack, markedCard) = (stack, stack.Peek());
            stack.Select();
            Sounds.PlaySelectCardSound();
        }
    }

    private void TakeSecond(CardStackView selected, CardStackView stack)
    {
        // Clears the selection whatever follows, so after a mismatch neither stack stays selected;
        // the parameter still holds the first one.
        DeselectStack();
        if (stack == selected)
        {
            return;
        }

        if (!stack.Locked && selected.PairsWith(stack))
        {
            Matcher.Match(selected, stack);
        }
        else
        {
            Sounds.PlayDeselectCardSound();
            stack.UnmatchableAnimation();
        }
    }

    private void AimJoker(ArmedJoker armed, CardStackView stack)
    {
        if (stack != LevelView.Value.RestFillStack && armed.View.Card.MatchCard(stack.TopCard!))
        {
            // Over first, so that a payment which empties the wallet does not take the joker back.
            armed.Wait.SetResult(true);
            // The payment runs before the match starts, and the refund it returns is kept for
            // undo.
            Matcher.MatchJoker(stack, armed.View, armed.Pay());
        }
        else
        {
            stack.UnmatchableAnimation();
            armed.View.MissedMatchAnimation();
        }
    }

    private void Disarm()
    {
        DeselectStack();
        // Tries only, since a wait that a tap has already ended would throw on a second result.
        joker?.Wait.TrySetResult(false);
        wind?.TrySetResult(IPlayerInputProvider.NoTarget);
        (joker, wind) = (null, null);
    }

    private sealed record ArmedJoker(TaskCompletionSource<bool> Wait, Func<Action> Pay, CardView View);
}
