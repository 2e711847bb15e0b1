using System.Runtime.Serialization;
using Solvane.Configs;

namespace Kestrune.Quillory.Field;

/// <summary>A layout that gives only the shape of a level. Its cards are dealt anew at every start.</summary>
public sealed class RandomStacksCardsLevel : StacksCardsLevel
{
    /// <summary>The pairs to deal. What the field has no room for is the deck.</summary>
    public int PairsAmount { get; init; }

    public int NominalsAmount { get; init; } = 13;

    public int UndoBoosterCount { get; init; }

    public int ShuffleBoosterCount { get; init; }

    public int AddCardsBoosterCount { get; init; }

    public int JokerBoosterCount { get; init; }

    public bool HasDevilCard { get; init; }

    public List<RandomStackSettings> StacksSettings { get; init; } = [];

    /// <summary>How many of the pairs are dealt as one laminated card.</summary>
    public int LaminatedCards { get; init; }

    /// <summary>The keys and booster cards, which take places of ordinary cards in the unlocked stacks.</summary>
    internal int SpecialCardsCount =>
        StacksSettings.Count(stack => stack.Locked)
        + UndoBoosterCount + ShuffleBoosterCount + AddCardsBoosterCount + JokerBoosterCount;

    public static RandomStacksCardsLevel Default(int stacksAmount, int pairsAmount) => new()
    {
        LevelId = "DEFAULT RANDOM LEVEL",
        PairsAmount = pairsAmount,
        StacksSettings = [.. Enumerable.Range(0, stacksAmount).Select(RandomStackSettings.Default)],
    };

    public override LevelGoal GetLevelGoal() =>
        new(StacksSettings.Where(stack => stack.Id != CardStack.DeckId).Sum(stack => stack.Count) - SpecialCardsCount);

    protected override List<StackLayout> CreateStacks(ICardsConfigProvider catalog) =>
        new RandomDeal(this, catalog).Deal();

    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        ConfigCheck.That(NominalsAmount > 0, $"Random level {LevelId} needs at least one nominal.");
        int[] counts =
        [
            PairsAmount, UndoBoosterCount, ShuffleBoosterCount, AddCardsBoosterCount, JokerBoosterCount, LaminatedCards,
            .. StacksSettings.Select(stack => stack.Count),
        ];
        ConfigCheck.NotNegative(counts.Min(), $"A count of {LevelId}");
    }
}

public sealed class RandomStackSettings : StackSettings
{
    /// <summary>The cards dealt to the stack, not counting its lock.</summary>
    public int Count { get; init; }

    public static RandomStackSettings Default(int id) => new() { Id = id, Count = 6 };
}
