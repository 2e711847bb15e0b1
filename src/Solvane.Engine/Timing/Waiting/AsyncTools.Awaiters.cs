/*
 * Implements the waits that flows suspend on. An await asks IsCompleted first and, when that is
 * false, passes the rest of the flow to OnCompleted, which hands it on to a timer, the next-frame
 * queue, a context or the thread pool. GetResult is empty, so awaiting an operation that failed
 * does not throw; its Failure has to be read.
 */
using System.Runtime.CompilerServices;

namespace Solvane.Engine.Timing;

public static partial class AsyncTools
{
    /// <summary>An awaitable that is its own awaiter and carries no result.</summary>
    public abstract class Awaiter : INotifyCompletion
    {
        public abstract bool IsCompleted { get; }

        public abstract void OnCompleted(Action continuation);

        public Awaiter GetAwaiter() => this;

        public void GetResult()
        {
        }
    }

    /// <summary>Resumes like another awaiter, but never once its owner is destroyed.</summary>
    internal sealed class OwnedAwaiter(Awaiter inner, Node owner) : Awaiter
    {
        /// <summary>
        /// Never complete, so that the rest of the flow always passes the owner check below.
        /// </summary>
        public override bool IsCompleted => false;

        public override void OnCompleted(Action continuation) => inner.OnCompleted(() =>
        {
            // A dropped continuation is never resumed: nothing after the await runs, not even a
            // finally block.
            if (!owner.IsDestroyed)
            {
                continuation();
            }
        });
    }

    private sealed class DelayAwaiter(float seconds, SynchronizationContext? context) : Awaiter
    {
        public override bool IsCompleted => seconds <= 0;

        public override void OnCompleted(Action continuation)
        {
            // The timer fires on the main thread, so this carries the flow back to the context it
            // waited in, or to the pool if it had none.
            Awaiter resume = context is null ? PoolThread : new SynchronizationContextAwaiter(context);
            // Fractions of a millisecond are cut off: 0.0125 seconds become 12 ms.
            var delay = TimeSpan.FromMilliseconds((int)(seconds * 1000));
            MainThread.Dispatcher.StartTimer(delay, () => resume.OnCompleted(continuation));
        }
    }

    private sealed class NextFrameAwaiter : Awaiter
    {
        public override bool IsCompleted => false;

        public override void OnCompleted(Action continuation) => NextFrameHelper.Enqueue(continuation);
    }

    private sealed class SynchronizationContextAwaiter(SynchronizationContext? context) : Awaiter
    {
        /// <summary>
        /// Without a context, or already in it, the flow runs straight on and nothing is posted.
        /// </summary>
        public override bool IsCompleted => context is null || context == SynchronizationContext.Current;

        public override void OnCompleted(Action continuation) => context?.Post(_ => continuation(), null);
    }

    private sealed class ThreadPoolContextAwaiter : Awaiter
    {
        public override bool IsCompleted => !IsMainThread();

        public override void OnCompleted(Action continuation) => ThreadPool.QueueUserWorkItem(_ => continuation());
    }

    private sealed class AsyncOperationAwaiter(AsyncOperation operation) : Awaiter
    {
        public override bool IsCompleted => operation.IsDone;

        /// <summary>
        /// Checks again each frame until the operation is done. One that is started and awaited in
        /// frame 10 is queued ahead of this check, so both run in frame 11.
        /// </summary>
        public override void OnCompleted(Action continuation) =>
            NextFrameHelper.Enqueue(() => (operation.IsDone ? continuation : () => OnCompleted(continuation))());
    }
}
