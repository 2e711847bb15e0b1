namespace Kestrune.Quillory.Field;

/// <summary>A layout that names every card in words. It can hold ordinary cards, locks and keys.</summary>
public sealed class PresetStacksCardsLevel : StacksCardsLevel
{
    public List<PresetStackSettings> StacksSettings { get; init; } = [];

    public override LevelGoal GetLevelGoal() => new(StacksSettings
        .Where(stack => stack.Id != CardStack.DeckId)
        .Sum(stack => stack.Cards.Count(card => card.Type == CardType.Default)));

    protected override List<StackLayout> CreateStacks(ICardsConfigProvider catalog)
    {
        List<StackLayout> stacks = [.. StacksSettings.Select(stack => CreateStack(stack, catalog))];
        var unpairedLocks = CountOf(CardType.Lock) - CountOf(CardType.Key);
        return unpairedLocks == 0 ? stacks : throw new InvalidDataException(
            $"At level preset for level {LevelId}, locks amount doesn't match non-locks special cards amount! " +
            $"Unpaired locks is {unpairedLocks}");
    }

    private StackLayout CreateStack(PresetStackSettings stack, ICardsConfigProvider catalog)
    {
        List<ICard> cards =
            [.. stack.Cards.Select(card => catalog.GetCardByConfiguration(card.Nominal, card.Suit, card.Type))];
        if (stack.Locked && cards is not [.., CardLock])
        {
            throw new InvalidDataException($"At level preset for level {LevelId}, stack with id: {stack.Id} " +
                "was marked as Locked, but it hasn't lock card at the top!");
        }

        return new StackLayout { Id = stack.Id, IsLocked = stack.Locked, Cards = cards };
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
    public CardType Type { get; init; } = CardType.Default;

    public CardNominal Nominal { get; init; } = CardNominal.Ace;

    public CardSuit Suit { get; init; } = CardSuit.Diamonds;
}
