/*
 * Builds stacks from cards given by type, nominal and suit, asking the catalog for a copy of each.
 * The record is checked when it is deserialized and its locks once more when stacks are created.
 * Both checks throw with the level's id, so a bad preset stops before any stack is built.
 */
using System.Runtime.Serialization;

namespace Kestrune.Quillory.Field;

/// <summary>A layout that names every card in words. It can hold ordinary cards, locks and keys.</summary>
public sealed class PresetStacksCardsLevel : StacksCardsLevel
{
    public List<PresetStackSettings> StacksSettings { get; init; } = [];

    /// <summary>
    /// Locks and keys do not count toward the goal, nor does anything in the deck: a field stack of
    /// Ace, key, Two and lock adds 2.
    /// </summary>
    public override LevelGoal GetLevelGoal() => new(StacksSettings
        .Where(stack => stack.Id != CardStack.DeckId)
        .Sum(stack => stack.Cards.Count(card => card.Type == CardType.Default)));

    protected override List<StackLayout> CreateStacks(ICardsConfigProvider catalog)
    {
        // Repeated here because a record made in code, not by a serializer, does not pass through
        // CheckCards.
        CheckLocks();
        return [.. StacksSettings.Select(stack => CreateStack(stack, catalog))];
    }

    private StackLayout CreateStack(PresetStackSettings stack, ICardsConfigProvider catalog) => new()
    {
        Id = stack.Id,
        IsLocked = stack.Locked,
        Cards = [.. stack.Cards.Select(card => catalog.GetCardByConfiguration(card.Nominal, card.Suit, card.Type))],
    };

    /// <summary>Refuses, as the record is read, what building it would refuse.</summary>
    [OnDeserialized]
    private void CheckCards(StreamingContext context)
    {
        // The pattern compares whole values, so a combination of flags such as Lock and Key
        // together is refused as well.
        if (StacksSettings.SelectMany(stack => stack.Cards).FirstOrDefault(card => card.Type is not
            (CardType.Default or CardType.Lock or CardType.Key)) is { } odd)
        {
            throw new InvalidDataException(
                $"At level preset for level {LevelId}, a card is of Type: {odd.Type}, which a preset cannot name.");
        }

        CheckLocks();
    }

    private void CheckLocks()
    {
        // The last card is the top one. A locked stack with no cards fails too, but a lock on top
        // of a stack not marked as locked passes this test.
        if (StacksSettings.Find(stack => stack.Locked && stack.Cards is not [.., { Type: CardType.Lock }]) is { } stack)
        {
            throw new InvalidDataException($"At level preset for level {LevelId}, stack with id: {stack.Id} " +
                "was marked as Locked, but it hasn't lock card at the top!");
        }

        // Counted over all stacks, the deck included. Two locks with one key give 1 and one lock
        // with two keys gives -1; both are refused, as keys and locks must come out even.
        var unpairedLocks = CountOf(CardType.Lock) - CountOf(CardType.Key);
        if (unpairedLocks != 0)
        {
            throw new InvalidDataException(
                $"At level preset for level {LevelId}, locks amount doesn't match non-locks special cards amount! " +
                $"Unpaired locks is {unpairedLocks}");
        }
    }

    private int CountOf(CardType type) => StacksSettings.Sum(stack => stack.Cards.Count(card => card.Type == type));
}

public sealed class PresetStackSettings : StackSettings
{
    /// <summary>From the bottom card to the top one.</summary>
    public List<CardConfiguration> Cards { get; init; } = [];
}

/// <summary>One card of a preset. A lock and a key need neither nominal nor suit.</summary>
public sealed class CardConfiguration
{
    /// <summary>
    /// With the defaults below, an entry that sets nothing is an ordinary Ace of Diamonds.
    /// </summary>
    public CardType Type { get; init; } = CardType.Default;

    public CardNominal Nominal { get; init; } = CardNominal.Ace;

    public CardSuit Suit { get; init; } = CardSuit.Diamonds;
}
