/*
 * Finds the methods marked as benchmarks, runs them one after another and prints their figures
 * together at the end.
 */
using System.CommandLine;

namespace Quillory.Playtest.Bench;

/// <summary>Runs every benchmark and prints the figures.</summary>
internal static class BenchCommand
{
    public static CliCommand Create()
    {
        var only = new Option<string>("--only") { Description = "Only the benchmarks whose name contains this." };
        var command = new CliCommand("bench", "Measures speed and memory against their limits.") { only };
        command.SetAction(given => Run(given.GetValue(only)));
        return command;
    }

    private static int Run(string? only)
    {
        List<Figure> figures = [];
        foreach (var (name, measure) in MarkedMethods.Find<BenchAttribute, Func<IEnumerable<Figure>>>(only))
        {
            Console.WriteLine($"Measuring {name}");
            // A benchmark written with yield does its work only here, as its figures are
            // enumerated.
            figures.AddRange(measure());
        }

        Console.WriteLine();
        figures.ForEach(Console.WriteLine);
        // No figures count as a failure, so an --only that matches nothing does not pass.
        return figures.Count > 0 && figures.TrueForAll(figure => figure.Holds) ? 0 : 1;
    }
}
