using Kestrune.Quillory.Field;

namespace Kestrune.Quillory.Play;

/// <summary>Two stacks whose top cards match.</summary>
public readonly record struct StackPair(CardStackView First, CardStackView Second);

/// <summary>Looks for pairs among the top cards of the field and the open card.</summary>
internal static class PairFinder
{
    /// <summary>The first pair in the order of the stacks, each of which is tried with the open card last.</summary>
    public static StackPair? Find(IReadOnlyList<CardStackView> stacks, CardStackView openStack)
    {
        for (var i = 0; i < stacks.Count; i++)
        {
            for (var j = i + 1; j < stacks.Count; j++)
            {
                if (stacks[j].PairsWith(stacks[i]))
                {
                    return new StackPair(stacks[j], stacks[i]);
                }
            }

            if (openStack.PairsWith(stacks[i]))
            {
                return new StackPair(stacks[i], openStack);
            }
        }

        return null;
    }
}
