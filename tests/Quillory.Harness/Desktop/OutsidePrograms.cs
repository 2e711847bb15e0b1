using System.Diagnostics;

namespace Quillory.Harness;

/// <summary>
/// Bounded waits on programs that the harness runs but did not write: the X server, xdotool, strace and the game. A
/// program that does not answer in time fails the test with its name and what it was waited for.
/// </summary>
internal static class OutsidePrograms
{
    /// <summary>How long a tool or the X server may take to answer, even on a loaded machine.</summary>
    public static readonly TimeSpan Answer = TimeSpan.FromSeconds(20);

    /// <summary>How long a program may take to end once it has been asked to.</summary>
    public static readonly TimeSpan Grace = TimeSpan.FromSeconds(5);

    public static string Name(this Process process) => Path.GetFileName(process.StartInfo.FileName);

    /// <summary>Waits for a program to end; <paramref name="what"/> says what it was asked to do.</summary>
    public static void WaitForExit(this Process process, TimeSpan limit, string what)
    {
        if (!process.WaitForExit(limit))
        {
            throw new TimeoutException($"{process.Name()} did not end within {limit.TotalSeconds:0} s {what}.");
        }
    }

    /// <summary>Asks a program to end by a signal that lets it tidy up, and kills it if it outstays a grace.</summary>
    /// <returns>Whether it had to be killed.</returns>
    public static bool End(this Process process, ProcessSignal request)
    {
        if (process.HasExited)
        {
            return false;
        }

        process.Signal(request);
        if (process.WaitForExit(Grace))
        {
            return false;
        }

        process.Kill();
        process.WaitForExit(Grace, $"after {request} and then {ProcessSignal.Kill}");
        return true;
    }

    /// <summary>Makes a call that waits on an outside program from a worker, so that silence fails.</summary>
    public static T Within<T>(string what, Func<T> call)
    {
        var task = Task.Run(call);
        Await(task, what);
        return task.Result;
    }

    /// <inheritdoc cref="Within{T}"/>
    public static void Within(string what, Action call) => Await(Task.Run(call), what);

    private static void Await(Task task, string what)
    {
        try
        {
            task.WaitAsync(Answer).GetAwaiter().GetResult();
        }
        catch (TimeoutException) when (!task.IsCompleted)
        {
            throw new TimeoutException($"No answer within {Answer.TotalSeconds:0} s from {what}.");
        }
    }
}
