namespace Solvane.Engine.Injection;

/// <summary>
/// What all signals share. A dispatch calls the listeners, the once-listeners, the untyped listeners (bound commands
/// among them) and the untyped once-listeners, each group in the order it was added.
/// </summary>
public abstract class SignalBase
{
    private ListenerList<Action<object?[]>> untyped = new();

    /// <summary>How many listeners of any kind the signal has; it must not grow from level to level.</summary>
    public virtual int ListenerCount => untyped.Count;

    private protected bool HasUntypedListeners => untyped.Count > 0;

    public void AddUntypedListener(Action<object?[]> listener) => untyped.Add(listener);

    public void AddUntypedOnce(Action<object?[]> listener) => untyped.AddOnce(listener);

    public void RemoveUntypedListener(Action<object?[]> listener) => untyped.Remove(listener);

    private protected void DispatchUntyped(object?[] payload) =>
        untyped.Call(payload, static (listener, values) => listener(values));
}

/// <summary>A signal whose listeners are of the type <typeparamref name="TListener"/>.</summary>
public abstract class SignalBase<TListener> : SignalBase
    where TListener : Delegate
{
    private ListenerList<TListener> listeners = new();

    public override int ListenerCount => base.ListenerCount + listeners.Count;

    /// <summary>Adds the listener unless it is there. Components use <see cref="Component.Listen"/> instead.</summary>
    public void AddListener(TListener listener) => listeners.Add(listener);

    /// <summary>Adds a listener for the next dispatch only, unless it is there.</summary>
    public void AddOnce(TListener listener) => listeners.AddOnce(listener);

    public void RemoveListener(TListener listener) => listeners.Remove(listener);

    private protected void CallListeners<TPayload>(TPayload payload, Action<TListener, TPayload> call) =>
        listeners.Call(payload, call);
}
