namespace Solvane.Engine.Timing;

/// <summary>Runs actions in the frame after the one that queued them, in order. Main thread only.</summary>
public static class NextFrameHelper
{
    private static readonly EngineLocal<Queue<Job>> Queue = new(() => []);

    public static void Enqueue(Action action) => Queue.Value.Enqueue(new Job(Time.Frame, action));

    /// <summary>A failing job ends the pass; the jobs behind it run in the next frame.</summary>
    internal static void Update()
    {
        var queue = Queue.Value;
        while (queue.TryPeek(out var job) && job.Frame != Time.Frame)
        {
            queue.Dequeue().Action();
        }
    }

    private readonly record struct Job(int Frame, Action Action);
}
