using System.Net.Sockets;

namespace Solvane.App;

public static partial class Extensions
{
    public static Routine ExecuteInNextFrame(this Component component, Action? action)
    {
        return component.StartCoroutine(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return Wait.Frame;
            action?.Invoke();
        }
    }

    /// <summary>Runs the action now, and then every so many seconds of game time while the component lives.</summary>
    public static Routine ExecutePeriodically(this Component component, float period, Action? action)
    {
        return component.StartCoroutine(Steps());

        IEnumerable<Wait> Steps()
        {
            while (!component.IsDestroyed)
            {
                action?.Invoke();
                yield return Wait.Seconds(period);
            }
        }
    }

    /// <summary>Runs the action on a worker thread after so many whole milliseconds of real time.</summary>
    public static void CallWithDelay(this Action action, float milliseconds)
    {
        Call().Forget();

        async Task Call()
        {
            await (MathF.Truncate(milliseconds) / 1000);
            await Workers.Run(action);
        }
    }

    public static Task<int> ReceiveAsync(this Socket socket, byte[] buffer, int offset, int size, SocketFlags flags) =>
        socket.ReceiveAsync(buffer.AsMemory(offset, size), flags).AsTask();
}
