using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Play;

/// <summary>Turns taps on stacks into selections, matches, collected booster cards and booster targets.</summary>
public interface IPlayerInputProvider
{
    /// <summary>What the wind's wait ends with when no stack was tapped.</summary>
    const int NoTarget = -2;

    /// <summary>Taps are ignored while a card is on its way between two stacks.</summary>
    bool Locked { get; }

    /// <summary>The joker is waiting for its target.</summary>
    bool IsJokerArmed { get; }

    /// <summary>The only stacks that take taps; while it is empty, all do.</summary>
    List<CardStackView> AllowedInput { get; set; }

    /// <summary>Handles one tap.</summary>
    void SelectStack(CardStackView stack);

    void DeselectStack();

    /// <summary>Matches the two top cards if they pair, whatever is selected or locked.</summary>
    bool ForceMatchStacks(CardStackView first, CardStackView second);

    /// <summary>Locks the input until <see cref="UnlockInput"/>, and for five seconds at most.</summary>
    void LockInput();

    void UnlockInput();

    /// <summary>
    /// Arms the joker in place of the wind. The wait ends with true when it takes a card, and with false when the wind
    /// is armed or the level goes; ending it disarms the joker. The joker pays when it takes the card, and
    /// <paramref name="pay"/> returns how to give that payment back, which undoing the match does.
    /// </summary>
    void SetJokerUsing(TaskCompletionSource<bool> wait, Func<Action> pay, CardView joker);

    /// <summary>
    /// Arms the wind in place of the joker. The wait ends with the id of the next stack tapped, or with
    /// <see cref="NoTarget"/> when the joker is armed or the level goes; ending it disarms the wind.
    /// </summary>
    void SetWindUsing(TaskCompletionSource<int> wait);

    /// <summary>Forgets what a level left: its selection, armed boosters, allowed stacks and lock.</summary>
    void Reset();
}
