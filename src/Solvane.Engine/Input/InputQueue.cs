/*
 * Holds the host's reports back as actions until Process runs them in order of arrival. Pointer
 * positions are turned into world points on arrival, while the handlers run only in Process.
 */
namespace Solvane.Engine.Input;

/// <summary>What the host reports, in window pixels. Every event is handled, in order, when the next frame begins.</summary>
public static class InputQueue
{
    private static readonly EngineLocal<Queue<Action>> Events = new(() => []);

    public static void PointerDown(Vector2 pixel) => Enqueue(pixel, PointerInput.Current.Press);

    public static void PointerUp(Vector2 pixel) => Enqueue(pixel, PointerInput.Current.Release);

    public static void PointerMoved(Vector2 pixel) => Enqueue(pixel, PointerInput.Current.Move);

    public static void PointerLeft() => Events.Value.Enqueue(PointerInput.Current.Leave);

    public static void Wheel(Vector2 pixel, float notches) => Enqueue(pixel, at => PointerInput.Turn(at, notches));

    public static void KeyPressed(Key key) => Events.Value.Enqueue(() => Keyboard.Pressed.Dispatch(key));

    internal static void Process()
    {
        // An event that a handler enqueues is still handled in this same pass.
        while (Events.Value.TryDequeue(out var handle))
        {
            // A handler that throws is logged, and the events after it still run.
            Log.Guard(handle);
            Lifecycle.StartPending();
        }
    }

    private static void Enqueue(Vector2 pixel, Action<Vector2> handle)
    {
        // Converted here, so a later change of the screen does not move a waiting event.
        var position = Screen.ToWorld(pixel);
        Events.Value.Enqueue(() => handle(position));
    }
}
