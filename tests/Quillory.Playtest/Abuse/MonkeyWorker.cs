using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Quillory.Playtest.Abuse;

/// <summary>What came of one seed.</summary>
internal sealed record Outcome(int Seed, Tally Tally, string? Failure);

/// <summary>
/// A process that reads seeds and answers each with a line of JSON. One that hangs or crashes fails its seed and is
/// replaced.
/// </summary>
internal sealed class MonkeyWorker(int actions) : IDisposable
{
    private const string MemoryDisk = "/dev/shm";

    private static readonly string Pictures = Path.GetFullPath("../../../monkey", AppContext.BaseDirectory);

    private Process? process;

    private TimeSpan Patience => TimeSpan.FromSeconds(60 + (actions / 20));

    /// <summary>The process's own side.</summary>
    public static CliCommand Create()
    {
        var actions = new Argument<int>("actions");
        var command = new CliCommand("worker") { actions };
        command.Hidden = true;
        command.SetAction(given =>
        {
            while (Console.ReadLine() is { } seed)
            {
                Console.WriteLine(JsonSerializer.Serialize(PlayHere(int.Parse(seed), given.GetValue(actions))));
            }
        });
        return command;
    }

    public async Task<Outcome> Play(int seed)
    {
        process ??= Start();
        using var patience = new CancellationTokenSource(Patience);
        try
        {
            await process.StandardInput.WriteLineAsync($"{seed}");
            var answer = await process.StandardOutput.ReadLineAsync().WaitAsync(patience.Token);
            return JsonSerializer.Deserialize<Outcome>(answer ?? throw new EndOfStreamException())!;
        }
        catch (Exception failure) when (failure is OperationCanceledException or IOException)
        {
            Dispose();
            return new Outcome(seed, [], patience.IsCancellationRequested ? "by hanging." : "by a crash.");
        }
    }

    public void Dispose()
    {
        process?.Kill();
        process?.Dispose();
        process = null;
    }

    private static Outcome PlayHere(int seed, int actions)
    {
        using var monkey = new Monkey(seed);
        try
        {
            monkey.Play(actions);
            return new Outcome(seed, monkey.Tally, null);
        }
        catch (Exception failure)
        {
            // Whatever else a failed game logs must not stop its picture.
            monkey.Game.Log.ExpectError("");
            Log.Exception(failure);
            var evidence = Path.Combine(Pictures, $"seed-{seed}");
            monkey.Game.SavePicture($"{evidence}.png");
            File.WriteAllLines($"{evidence}.log", monkey.Game.Log.Lines.Select(line => line.Message));
            return new Outcome(
                seed,
                monkey.Tally,
                $"in {monkey.LastAction} after {monkey.Tally.GetValueOrDefault("actions")} actions: "
                + $"{(failure is PlayException ? failure.Message : failure)}\nSee {evidence}.png and .log");
        }
    }

    private Process Start()
    {
        string[] arguments = [typeof(MonkeyWorker).Assembly.Location, "monkey", "worker", $"{actions}"];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,

            // Every core has a worker, so whatever the runtime does on the side is time taken from another one.
            Environment =
            {
                ["DOTNET_TieredPGO"] = "0",
                ["DOTNET_gcConcurrent"] = "0",
                ["DOTNET_GCgen0size"] = "0x4000000",
                ["DOTNET_ThreadPool_UnfairSemaphoreSpinLimit"] = "0",
            },
        };
        if (Directory.Exists(MemoryDisk))
        {
            // Every save is flushed, which on a real disk would take longer than all the play.
            start.Environment["TMPDIR"] = MemoryDisk;
        }

        return Process.Start(start)!;
    }
}
