/*
 * Keeps the running routines in one shared list. The constructor appends a routine and takes its
 * first step; StepAll then advances those whose current Wait is over. Stopping only marks a
 * routine, and StepAll removes it after its pass, so indices stay valid meanwhile.
 */
namespace Solvane.Engine.Timing;

/// <summary>Steps spread over frames. It runs to its first wait at once and ends with its node or on a failure.</summary>
public sealed class Routine
{
    private static readonly EngineLocal<List<Routine>> Running = new(() => []);

    private readonly Node owner;
    private readonly IEnumerator<Wait> steps;
    private int lastFrame;

    internal Routine(Node owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        Running.Value.Add(this);
        Step(started: false);
    }

    public bool IsRunning { get => field && !owner.IsDestroyed; private set; } = true;

    public void Stop() => IsRunning = false;

    internal static void StepAll()
    {
        var routines = Running.Value;
        // Goes by index because a step may start another routine, which appends to this list and
        // would break a foreach. The lastFrame check keeps that newcomer from stepping twice in
        // one frame.
        for (var i = 0; i < routines.Count; i++)
        {
            if (routines[i].IsRunning && routines[i].lastFrame != Time.Frame)
            {
                routines[i].Step(started: true);
            }
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Step(bool started)
    {
        lastFrame = Time.Frame;
        try
        {
            // Before the first MoveNext there is no current Wait to ask. When MoveNext returns
            // false, the steps have run out.
            if ((!started || steps.Current.IsOver) && !steps.MoveNext())
            {
                Stop();
            }
        }
        catch (Exception failure)
        {
            Stop();
            Log.Exception(failure);
        }
    }
}
