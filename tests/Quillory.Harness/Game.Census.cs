using System.Reflection;

namespace Quillory.Harness;

// What must not grow from level to level.
public sealed partial class Game
{
    /// <summary>All nodes, and the listeners of the container's signals and of the signals of its services.</summary>
    public (int Nodes, int Listeners) Census => (
        SceneManager.Root.SelfAndDescendants(includeInactive: true).Count(),
        Get<InjectionBinder>().Instances.SelectMany(SignalsOf).Distinct().Sum(signal => signal.ListenerCount));

    /// <summary>The bytes that the managed heap holds alive. It first drops what the harness has recorded.</summary>
    public long MeasureHeap()
    {
        Workers.WaitUntilIdle();
        Log.Clear();
        Speaker.Take();
        Motor.Clear();
        return GC.GetTotalMemory(forceFullCollection: true);
    }

    private static IEnumerable<SignalBase> SignalsOf(object instance) => instance is SignalBase signal
        ? [signal]
        : instance.GetType().GetProperties(BindingFlags.Instance | BindingFlags.Public)
            .Where(property => property.PropertyType.IsAssignableTo(typeof(SignalBase)))
            .Select(property => property.GetValue(instance)).OfType<SignalBase>();
}
