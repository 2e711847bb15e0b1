/*
 * Runs a sequence's commands in order, keeping its place in next so that a held command's Release
 * can call Continue again and resume behind it.
 */
namespace Solvane.Engine.Injection;

/// <summary>One dispatch's way through a sequence.</summary>
internal sealed class CommandPass(
    InjectionBinder injector, List<Type> steps, (Type, object?)[] payload, Signal<Exception> failed)
{
    private int next;
    private bool isAborted;

    /// <summary>Runs commands until one holds the sequence or none is left.</summary>
    public void Continue()
    {
        try
        {
            while (!isAborted && next < steps.Count)
            {
                var command = injector.Inject((Command)Activator.CreateInstance(steps[next++])!, payload);
                command.Pass = this;
                command.Execute();
                // A command may release within Execute; the nested Continue has then run the rest,
                // so this loop must still stop.
                if (command.HasRetained)
                {
                    return;
                }
            }
        }
        catch (Exception failure)
        {
            Abort(failure);
            throw;
        }
    }

    public void Abort(Exception failure)
    {
        // One failure can arrive twice, rethrown by Continue and then passed to Fail, but is
        // dispatched once.
        if (!isAborted)
        {
            isAborted = true;
            failed.Dispatch(failure);
        }
    }
}
