/*
 * Holds components waiting to start, started ones that want updates, and nodes waiting for
 * destruction. Component and Node only enqueue, and the static steps do the work, so Node.Destroy
 * called during an update leaves the list being walked unchanged. Components leave that list in
 * DestroyDoomed.
 */
namespace Solvane.Engine.Scenes;

/// <summary>The frame steps that start, update and destroy. Components are updated in the order they started.</summary>
internal sealed class Lifecycle
{
    private static readonly EngineLocal<Lifecycle> Local = new(() => new Lifecycle());

    private readonly Queue<Component> unstarted = [];
    private readonly List<Component> updated = [];
    private readonly Queue<Node> doomed = [];

    public static void ScheduleStart(Component component) => Local.Value.unstarted.Enqueue(component);

    public static void ScheduleDestruction(Node node) => Local.Value.doomed.Enqueue(node);

    public static void StartPending()
    {
        var lifecycle = Local.Value;
        while (lifecycle.unstarted.TryDequeue(out var component))
        {
            // A component enabled, disabled and enabled again before this step is queued twice;
            // its second TryStart returns false, so it is listed once.
            if (component.TryStart() && component is IUpdatable or ILateUpdatable)
            {
                lifecycle.updated.Add(component);
            }
        }
    }

    public static void Update() => CallActive<IUpdatable>(static component => component.Update());

    public static void LateUpdate() => CallActive<ILateUpdatable>(static component => component.LateUpdate());

    public static void DestroyDoomed()
    {
        var lifecycle = Local.Value;
        if (lifecycle.doomed.Count == 0)
        {
            return;
        }

        while (lifecycle.doomed.TryDequeue(out var node))
        {
            node.DestroyNow();
        }

        lifecycle.updated.RemoveAll(static component => component.IsDestroyed);
    }

    private static void CallActive<T>(Action<T> call)
    {
        foreach (var component in Local.Value.updated)
        {
            // Checked just before each call, because an earlier component may have deactivated
            // this node; inactive components stay listed.
            if (component is T target && component.Node.IsActiveInScene)
            {
                Log.Guard(target, call);
            }
        }
    }
}
