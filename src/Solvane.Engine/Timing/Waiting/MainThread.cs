using System.Collections.Concurrent;

namespace Solvane.Engine.Timing;

/// <summary>The main thread's dispatcher: runs due timers, finished workers and posted callbacks once a frame.</summary>
internal sealed class MainThread : SynchronizationContext
{
    private static readonly EngineLocal<MainThread> Local = new(() => new MainThread());

    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private readonly PriorityQueue<Action, (TimeSpan Due, long Order)> timers = new();
    private long timersStarted;

    public static MainThread Dispatcher => Local.Value;

    public static void Claim() => SetSynchronizationContext(Dispatcher);

    public static void RunPosted()
    {
        var dispatcher = Dispatcher;
        while (dispatcher.TakeDueTimer() is { } timer)
        {
            timer();
        }

        Workers.DeliverResults();

        // What a callback posts waits for the next frame.
        for (var left = dispatcher.posted.Count; left > 0 && dispatcher.posted.TryDequeue(out var item); left--)
        {
            Log.Guard(item, static item => item.Callback(item.State));
        }
    }

    public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

    public override SynchronizationContext CreateCopy() => this;

    /// <summary>Starts a timer on the host's clock, from any thread.</summary>
    public void StartTimer(TimeSpan delay, Action fire)
    {
        lock (timers)
        {
            timers.Enqueue(fire, (Time.Clock.Elapsed + delay, timersStarted++));
        }
    }

    private Action? TakeDueTimer()
    {
        lock (timers)
        {
            return timers.TryPeek(out _, out var next) && next.Due <= Time.Clock.Elapsed ? timers.Dequeue() : null;
        }
    }
}
