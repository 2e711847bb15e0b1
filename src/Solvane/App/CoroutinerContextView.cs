namespace Solvane.App;

/// <summary>Frame callbacks and routines for services, which have no node of their own.</summary>
public interface ICoroutineProvider
{
    Routine StartCoroutine(IEnumerable<Wait> steps);

    void PerformOnUpdate(Action action);

    void PerformOnLateUpdate(Action action);

    /// <summary>Removes the action's first occurrence from both lists.</summary>
    void StopAction(Action action);
}

/// <summary>The per-frame service. A failing action ends that frame's pass over its list.</summary>
public class CoroutinerContextView : Component, ICoroutineProvider, IUpdatable, ILateUpdatable
{
    private readonly List<Action> updateActions = [];
    private readonly List<Action> lateUpdateActions = [];

    public void PerformOnUpdate(Action action) => updateActions.Add(action);

    public void PerformOnLateUpdate(Action action) => lateUpdateActions.Add(action);

    public void StopAction(Action action)
    {
        updateActions.Remove(action);
        lateUpdateActions.Remove(action);
    }

    /// <summary>Runs the action after so many seconds of game time, or in the next frame.</summary>
    public void DelayedInvoke(Action? action, float delay)
    {
        StartCoroutine(Invoke());

        IEnumerable<Wait> Invoke()
        {
            yield return Wait.Seconds(delay);
            action?.Invoke();
        }
    }

    void IUpdatable.Update() => Run(updateActions);

    void ILateUpdatable.LateUpdate() => Run(lateUpdateActions);

    private static void Run(List<Action> actions)
    {
        for (var i = 0; i < actions.Count; i++)
        {
            actions[i]();
        }
    }
}
