namespace Quillory.Harness.Campaign;

/// <summary>A tutorial that was completed, by the name of its step, and the level that the player was on.</summary>
public sealed record Lesson(string Step, int Level);

/// <summary>When a newcomer should meet each of the tutorials.</summary>
public static class Curriculum
{
    /// <summary>Those of one level are in their order. A span of levels is for a step that waits for chance.</summary>
    private static readonly (string Step, int From, int By)[] Plan =
    [
        ("FirstLevel", 1, 1),
        ("FirstEntry", 1, 1),
        ("CollectButton", 2, 2),
        ("Deck", 3, 3),
        ("Encouragement", 6, 6),
        ("Boosters", 6, 6),
        ("Locks", 6, 6),
        ("Achievements", 7, 7),
        ("Wind", 9, 9),
        ("Ropes", 12, 12),
        ("JokerIntro", 14, 14),
        ("RollRest", 17, 17),
        ("LaminatedCard", 20, 20),
        ("DevilCard", 27, 27),
        ("Freeze", 33, 33),
        ("Undo", 6, 15),
        ("CommercialBreaks", 12, 30),
        ("MissionCompleted", 15, 30),
        ("AddCards", 6, 50),
        ("Joker", 14, 100),
    ];

    public static int Count => Plan.Length;

    /// <summary>What is amiss with the lessons of a player who has won a level.</summary>
    public static IEnumerable<string> Faults(IReadOnlyList<Lesson> lessons, int level)
    {
        foreach (var (step, from, by) in Plan)
        {
            List<int> levels = [.. lessons.Where(lesson => lesson.Step == step).Select(lesson => lesson.Level)];
            if (levels is [var only] ? only < from || only > by : levels.Count > 0 || level >= by)
            {
                yield return $"{step} belongs to levels {from} to {by}, but came on [{string.Join(", ", levels)}].";
            }
        }

        var planned = Plan.Where(entry => entry.From == entry.By).Select(entry => entry.Step).ToList();
        var met = lessons.Select(lesson => lesson.Step).Intersect(planned).ToList();
        if (!met.SequenceEqual(planned.Intersect(met)))
        {
            yield return $"The tutorials came in the order {string.Join(", ", met)}.";
        }
    }
}
