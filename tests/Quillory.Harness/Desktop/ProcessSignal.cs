/*
 * Sends signals by process id through libc's kill, which receives the enum's values as they are.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quillory.Harness;

public enum ProcessSignal
{
    Interrupt = 2,
    Kill = 9,
    Terminate = 15,
}

internal static class ProcessSignals
{
    public static void Signal(this Process process, ProcessSignal signal) => Signal(process.Id, signal);

    /// <summary>
    /// A failed call, as for a process already gone, raises nothing.
    /// </summary>
    public static void Signal(int process, ProcessSignal signal) => _ = Kill(process, (int)signal);

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int Kill(int process, int signal);
}
