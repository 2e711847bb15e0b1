using System.Runtime.Serialization;
using Solvane.Configs;

namespace Kestrune.Quillory.Levels;

/// <summary>Maps level numbers, from 1, to level ids: the tutorial list, the main list, then repeats.</summary>
public sealed class StraightLevelsOrder
{
    /// <summary>When off, every number past the tutorial list is the first main level.</summary>
    public bool CyclingEnabled { get; init; }

    /// <summary>The position in the main list, from 1, where each repeat begins.</summary>
    public int CyclingStartNumber { get; init; } = 1;

    /// <summary>Past the main list, levels are drawn at random instead of repeated in order.</summary>
    public bool RandomEnabled { get; init; }

    /// <summary>The first position in the main list, from 1, that can be drawn.</summary>
    public int RandomStartNumber { get; init; } = 1;

    public List<string> TutorialLevelsOrder { get; init; } = [];

    public List<string> MainLevelsOrder { get; init; } = [];

    public string GetLevelIdByNumber(int levelNumber)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(levelNumber, 1);
        return levelNumber <= TutorialLevelsOrder.Count
            ? TutorialLevelsOrder[levelNumber - 1]
            : MainLevelsOrder[MainIndex(levelNumber - TutorialLevelsOrder.Count - 1)];
    }

    [OnDeserialized]
    private void Check(StreamingContext context)
    {
        if (TutorialLevelsOrder is [] && MainLevelsOrder is [])
        {
            throw new InvalidDataException("The order names no level.");
        }

        // Every number past the tutorial is a main level, and a repeat starts inside the main list.
        ConfigCheck.NotEmpty(MainLevelsOrder, "\"MainLevelsOrder\"");
        var (start, name) = RandomEnabled
            ? (RandomStartNumber, "RandomStartNumber")
            : (CyclingStartNumber, "CyclingStartNumber");
        ConfigCheck.That(
            !CyclingEnabled || (start >= 1 && start <= MainLevelsOrder.Count),
            $"\"{name}\" is {start}, outside the {MainLevelsOrder.Count} main levels.");
    }

    private int MainIndex(int position)
    {
        var count = MainLevelsOrder.Count;
        if (!CyclingEnabled)
        {
            return 0;
        }

        if (position < count)
        {
            return position;
        }

        var startNumber = RandomEnabled ? RandomStartNumber : CyclingStartNumber;
        ArgumentOutOfRangeException.ThrowIfLessThan(startNumber, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(startNumber, count);
        var start = startNumber - 1;
        return RandomEnabled ? Chance.Game.Range(start, count) : start + (position - count) % (count - start);
    }
}
