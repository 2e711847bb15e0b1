/*
 * Defines the kill command, which runs Killer for the given number of kills and turns the outcome
 * into a printed tally and an exit code, 0 for success and 1 for failure.
 */
using System.CommandLine;

namespace Quillory.Playtest.Abuse;

/// <summary>Sets a <see cref="Killer"/> on the real executable.</summary>
internal static class KillCommand
{
    public static CliCommand Create()
    {
        var times = Counts.Option("--times", "How many kills.", 100);
        // The fixed default gives runs without the option the same seed.
        var seed = new Option<int>("--seed") { Description = "Decides the moments.", DefaultValueFactory = _ => 1 };
        var command = new CliCommand("kill", "Kills the real game while it saves.") { times, seed };
        command.SetAction(given => Run(given.GetValue(times), given.GetValue(seed)));
        return command;
    }

    private static int Run(int times, int seed)
    {
        using var killer = new Killer(seed);
        try
        {
            killer.Kill(times);
            Console.WriteLine($"{killer.Tally}\n{times} kills, and every next start had its progress");
            return 0;
        }
        catch (PlayException failure)
        {
            Console.WriteLine($"{failure.Message}\n{killer.Tally}\nFAILED after {killer.Tally.Values.Sum()} kills");
            return 1;
        }
    }
}
