using Solvane.Economy;

namespace Kestrune.Quillory.Field;

/// <summary>
/// Flies popped cards about. Only the undo animations and the jump push a card onto its stack; elsewhere the caller
/// does, after awaiting. A task never completes if its level is left meanwhile.
/// </summary>
public interface ICardAnimation
{
    /// <summary>The two cards meet halfway, show the pair's coins and vanish.</summary>
    Task<bool> MatchCards(CardView card1, CardView card2);

    /// <summary>The card shrinks away and gives the level one use of its booster.</summary>
    void CollectBooster(CardView card);

    /// <summary>The card turns face up on its way, or back up in reverse. The multiplier counts twice.</summary>
    Task MoveCardToFillStack(CardView card, CardStackView stack, bool reverse = false, float timeMultiplier = 1);

    Task MoveCard(CardView card, CardStackView stack);

    /// <summary>Pushes the card at once; its picture follows in a leap.</summary>
    void JumpOnto(CardView card, CardStackView stack);

    /// <summary>The card rises beside its stack and stays there.</summary>
    void HoverOver(CardView card, CardStackView stack);

    /// <summary>The card dashes against a stack. Any other animation of the card cuts that short.</summary>
    Tween Strike(CardView card, CardStackView stack, float duration);

    /// <summary>Brings the target's top card back to the source, plainly or turning back up.</summary>
    Task UndoMoveAnimation(
        CardStackView targetStack, CardStackView sourceStack, bool moveCardAnimation, float timeMultiplier = 1);

    /// <summary>After a match was undone, its cards fly in from the edges. False, at once, if there are none.</summary>
    Task<bool> UndoMatchAnimation(CardStackView? stack1, CardStackView? stack2);

    /// <summary>The top card rises and vanishes, and the reward is paid.</summary>
    Task ReleaseCardFrom(CardStackView sourceStack, Money reward, float? duration = null);

    /// <summary>Returns the joker at once, while its entrance still plays.</summary>
    CardView LoadJokerAndAnimateShow();

    /// <summary>Sends the joker back and takes the marks off the cards that it could have matched.</summary>
    void HideJoker(CardView card);
}
