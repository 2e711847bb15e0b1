/*
 * Plays a run of consecutive seeds in worker processes and reports which of them failed. Create
 * turns the options into the seeds, and Run puts these into one queue that several loops share.
 * Each loop owns one MonkeyWorker and takes the next seed once its last is answered, so a slow
 * seed holds up only its own loop. The outcomes meet in one bag, which is added up after the loops
 * have ended.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using System.Diagnostics;

namespace Quillory.Playtest.Abuse;

/// <summary>Lets a <see cref="Monkey"/> loose for each seed, spread over processes, as each holds one engine.</summary>
internal static class MonkeyCommand
{
    private const int DefaultSeeds = 250;

    public static CliCommand Create()
    {
        var seed = new Option<int?>("--seed") { Description = "Replays this seed alone, or starts --seeds at it." };
        var seeds = new Option<int?>("--seeds") { Description = $"Seeds [default: {DefaultSeeds}]" }.AtLeastOne();
        var actions = Counts.Option("--actions", "Actions per seed.", 4000);
        var workers = Counts.Option("--workers", "Processes.", Environment.ProcessorCount);
        var command = new CliCommand("monkey", "Abuses the game at random.") { seed, seeds, actions, workers };
        command.Add(MonkeyWorker.Create());
        command.SetAction(given =>
        {
            var first = given.GetValue(seed);
            // With --seed 7 alone this is one seed, with --seeds 3 as well it is 7, 8 and 9, and
            // with neither it is 1 to 250.
            var count = given.GetValue(seeds) ?? (first is null ? DefaultSeeds : 1);
            return Run([.. Enumerable.Range(first ?? 1, count)], given.GetValue(actions), given.GetValue(workers));
        });
        return command;
    }

    private static int Run(int[] seeds, int actions, int workers)
    {
        var watch = Stopwatch.StartNew();
        var (waiting, outcomes) = (new ConcurrentQueue<int>(seeds), new ConcurrentBag<Outcome>());
        // Blocks until the queue is drained. A loop beyond the number of seeds would find nothing
        // to do, hence the smaller of the two.
        Task.WaitAll(Enumerable.Range(0, Math.Min(workers, seeds.Length)).Select(_ => Work()));

        var total = new Tally();
        foreach (var (what, times) in outcomes.SelectMany(outcome => outcome.Tally))
        {
            total.Note(what, times);
        }

        // The bag keeps no order, so the failed seeds are sorted to read the same whichever worker
        // finished first.
        var failed = outcomes.Where(outcome => outcome.Failure is not null).Select(o => o.Seed).Order().ToList();
        Console.WriteLine($"\n{total}");
        Console.WriteLine(
            $"{total.GetValueOrDefault("actions")} actions over {seeds.Length} seeds "
            + $"in {watch.Elapsed.TotalSeconds:0} s, {failed.Count} failed {string.Join(' ', failed)}".TrimEnd());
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
