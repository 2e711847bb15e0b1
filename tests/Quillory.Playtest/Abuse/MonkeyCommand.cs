using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Quillory.Playtest.Abuse;

/// <summary>Lets a <see cref="Monkey"/> loose for each seed, spread over processes, as each holds one engine.</summary>
internal static class MonkeyCommand
{
    public static CliCommand Create()
    {
        var seed = new Option<int?>("--seed") { Description = "Replays this seed alone, or starts --seeds at it." };
        var seeds = new Option<int?>("--seeds") { Description = "How many seeds to play. [default: 250]" }.AtLeastOne();
        var actions = new Option<int?>("--actions") { Description = "Actions per seed. [default: 4000]" }.AtLeastOne();
        var workers = new Option<int?>("--workers") { Description = "Processes. [default: one per core]" }.AtLeastOne();
        var command = new CliCommand("monkey", "Abuses the game at random.") { seed, seeds, actions, workers };
        command.Add(MonkeyWorker.Create());
        command.SetAction(given => Run(
            [.. Enumerable.Range(given.GetValue(seed) ?? 1, given.GetValue(seeds) ?? (given.GetValue(seed) is null ? 250 : 1))],
            given.GetValue(actions) ?? 4000,
            given.GetValue(workers) ?? Environment.ProcessorCount));
        return command;
    }

    private static int Run(int[] seeds, int actions, int workers)
    {
        var watch = Stopwatch.StartNew();
        var (waiting, outcomes) = (new ConcurrentQueue<int>(seeds), new ConcurrentBag<Outcome>());
        Task.WaitAll(Enumerable.Range(0, Math.Min(workers, seeds.Length)).Select(_ => Work()));

        var total = new Tally();
        foreach (var (what, times) in outcomes.SelectMany(outcome => outcome.Tally))
        {
            total.Note(what, times);
        }

        var failed = outcomes.Where(outcome => outcome.Failure is not null).Select(o => o.Seed).Order().ToList();
        Console.WriteLine($"\n{total}");
        Console.WriteLine(
            $"{total.GetValueOrDefault("actions")} actions over {seeds.Length} seeds in {watch.Elapsed.TotalSeconds:0} s, "
            + $"{failed.Count} failed {string.Join(' ', failed)}".TrimEnd());
        return failed.Count == 0 ? 0 : 1;

        async Task Work()
        {
            using var worker = new MonkeyWorker(actions);
            while (waiting.TryDequeue(out var next))
            {
                var outcome = await worker.Play(next);
                outcomes.Add(outcome);
                Console.WriteLine(outcome.Failure is { } failure
                    ? $"Seed {next} FAILED {failure}\nReplay it: ./playtest monkey --seed {next} --actions {actions}"
                    : $"Seed {next} held ({outcomes.Count} of {seeds.Length})");
            }
        }
    }
}
