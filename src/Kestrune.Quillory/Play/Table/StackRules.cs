using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Play;

/// <summary>What the rules of play ask of a stack.</summary>
public static class StackRules
{
    extension(CardStackView stack)
    {
        public ICard? TopCard => stack.Peek()?.Card;

        /// <summary>The stack has a top card, and neither rope nor ice holds it.</summary>
        public bool IsPlayable => !stack.IsEmpty && !stack.Locked;

        /// <summary>A lock card lies on top, or under nothing but the devil.</summary>
        public bool ShowsLock =>
            stack.Cards.FirstOrDefault(view => view.Card.Type != CardType.Devil)?.Card.Type == CardType.Lock;

        public bool IsToppedBy(CardType type) => stack.TopCard?.Type == type;

        /// <summary>Whether the two top cards match, whatever holds their stacks.</summary>
        public bool PairsWith(CardStackView other) =>
            stack.TopCard is { } card && other.TopCard is { } otherCard && card.MatchCard(otherCard);
    }
}
