/*
 * Supplies the GetAwaiter methods that let await accept these types, and the switches between
 * threads. A wait in seconds goes to the next-frame queue or to a timer, depending on its length
 * and on whether the calling thread has a SynchronizationContext. ToMainThread and ToThreadPool
 * depend on the thread id and context that Initialize records, so it has to run before them.
 */
using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Solvane.Engine.Timing;

/// <summary>Makes seconds, threads, loading operations and processes awaitable: <c>await 0.5f;</c></summary>
public static partial class AsyncTools
{
    private static readonly Awaiter NextFrame = new NextFrameAwaiter();
    private static readonly Awaiter PoolThread = new ThreadPoolContextAwaiter();
    /// <summary>
    /// Until Initialize replaces it, the null context counts as completed, so awaiting ToMainThread
    /// stays on the current thread.
    /// </summary>
    private static Awaiter mainThread = new SynchronizationContextAwaiter(null);

    public static int MainThreadId { get; private set; }

    public static SynchronizationContext? MainThreadContext { get; private set; }

    /// <summary>
    /// Waits in real time; zero or less means the next frame. Nothing cancels the wait: a component's flow uses
    /// <see cref="Component.Delay"/>, which ends with the component.
    /// </summary>
    public static Awaiter GetAwaiter(this float seconds) =>
        seconds <= 0 && SynchronizationContext.Current is not null
            ? NextFrame
            : new DelayAwaiter(seconds, SynchronizationContext.Current);

    public static Awaiter GetAwaiter(this int seconds) => GetAwaiter((float)seconds);

    /// <summary>
    /// An empty sequence completes at once. If several tasks fail, all are still waited for, and
    /// the await throws one of the exceptions.
    /// </summary>
    public static TaskAwaiter GetAwaiter(this IEnumerable<Task> tasks) => Task.WhenAll(tasks).GetAwaiter();

    public static Awaiter GetAwaiter(this SynchronizationContext context) => new SynchronizationContextAwaiter(context);

    public static Awaiter GetAwaiter(this AsyncOperation operation) => new AsyncOperationAwaiter(operation);

    /// <summary>Completes with the exit code.</summary>
    public static TaskAwaiter<int> GetAwaiter(this Process process) => ExitCodeOf(process).GetAwaiter();

    public static Awaiter ToMainThread() => mainThread;

    public static Awaiter ToThreadPool() => PoolThread;

    public static bool IsMainThread() => Environment.CurrentManagedThreadId == MainThreadId;

    public static void WhereAmI(string text) => Log.Info(IsMainThread()
        ? $"{text}: main thread, frame: {Time.Frame}"
        : $"{text}: background thread, id: {Environment.CurrentManagedThreadId}");

    /// <summary>
    /// Without a cancellation source the default token is used, which never cancels.
    /// </summary>
    public static Task<byte[]> DownloadAsBytesAsync(string address, CancellationTokenSource? cancellation = null) =>
        Download(client => client.GetByteArrayAsync(address, cancellation?.Token ?? default));

    public static Task<string> DownloadAsStringAsync(string address, CancellationTokenSource? cancellation = null) =>
        Download(client => client.GetStringAsync(address, cancellation?.Token ?? default));

    /// <summary>Lets a flow run on without waiting for it; if it fails, the failure is logged.</summary>
    public static void Forget(this Task flow) => _ = LogFailure(flow);

    /// <summary>
    /// Call it on the main thread once its SynchronizationContext is set, since both are read from
    /// the calling thread.
    /// </summary>
    internal static void Initialize()
    {
        MainThreadId = Environment.CurrentManagedThreadId;
        MainThreadContext = SynchronizationContext.Current;
        mainThread = new SynchronizationContextAwaiter(MainThreadContext);
    }

    /// <summary>
    /// Awaiting the flow rethrows its failure here, where it is logged; a cancelled flow is logged
    /// the same way. The task returned by this method can therefore be discarded.
    /// </summary>
    private static async Task LogFailure(Task flow)
    {
        try
        {
            await flow;
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    private static async Task<int> ExitCodeOf(Process process)
    {
        // ExitCode can be read only after the process has ended.
        await process.WaitForExitAsync();
        return process.ExitCode;
    }

    private static async Task<T> Download<T>(Func<HttpClient, Task<T>> request)
    {
        // Leaves the main thread first, so that setting up the client and request does not hold up
        // a frame. From a pool thread it runs straight on.
        await ToThreadPool();
        using var client = new HttpClient();
        // Awaited rather than returned directly, because the client would otherwise be disposed
        // while the request still runs.
        return await request(client);
    }
}
