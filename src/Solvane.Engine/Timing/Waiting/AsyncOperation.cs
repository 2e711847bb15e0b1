namespace Solvane.Engine.Timing;

/// <summary>Loading or unloading that the engine does in a later frame. Flows await it, routines yield it.</summary>
public sealed class AsyncOperation
{
    internal AsyncOperation(Action work) => NextFrameHelper.Enqueue(() => Run(work));

    public bool IsDone { get; private set; }

    /// <summary>Why an operation that is done did not succeed; it has been logged.</summary>
    public Exception? Failure { get; private set; }

    private void Run(Action work)
    {
        try
        {
            work();
        }
        catch (Exception failure)
        {
            Failure = failure;
            Log.Exception(failure);
        }

        IsDone = true;
    }
}
