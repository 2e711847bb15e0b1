namespace Solvane.Engine.Timing;

/// <summary>
/// Short work off the main thread. Its task completes on the main thread, never in the frame step that started it,
/// and a quitting engine waits for it.
/// </summary>
public static class Workers
{
    private static readonly EngineLocal<List<Job>> Jobs = new(() => []);

    /// <summary>Call on the main thread.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var running = Task.Run(work);
        var delivered = new TaskCompletionSource<T>();
        Jobs.Value.Add(new Job(running, () => delivered.SetFromTask(running)));
        return delivered.Task;
    }

    /// <inheritdoc cref="Run{T}"/>
    public static Task Run(Action work) => Run(() =>
    {
        work();
        return true;
    });

    /// <summary>Blocks until no worker runs; a host with a stepped clock calls it between frames.</summary>
    public static void WaitUntilIdle()
    {
        foreach (var job in Jobs.Value)
        {
            job.Running.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        }
    }

    internal static void DeliverResults()
    {
        var jobs = Jobs.Value;
        if (jobs.Count == 0)
        {
            return;
        }

        foreach (var job in jobs.FindAll(job => job.Running.IsCompleted))
        {
            jobs.Remove(job);
            job.Deliver();
        }
    }

    /// <summary>Sees all work through, including what the results of earlier work start.</summary>
    internal static void Finish()
    {
        while (Jobs.Value.Count > 0)
        {
            WaitUntilIdle();
            DeliverResults();
        }
    }

    private sealed record Job(Task Running, Action Deliver);
}
