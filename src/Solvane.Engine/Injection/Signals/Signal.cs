namespace Solvane.Engine.Injection;

/// <summary>An event without payload. Derive from it to bind it in the container, or hold one as a property.</summary>
public class Signal : SignalBase<Action>
{
    public void Dispatch()
    {
        CallListeners(0, static (listener, _) => listener());
        DispatchUntyped([]);
    }
}

/// <summary>An event with one value.</summary>
public class Signal<T> : SignalBase<Action<T>>
{
    public void Dispatch(T value)
    {
        CallListeners(value, static (listener, value) => listener(value));
        if (HasUntypedListeners)
        {
            DispatchUntyped([value]);
        }
    }
}

/// <summary>An event with two values.</summary>
public class Signal<T1, T2> : SignalBase<Action<T1, T2>>
{
    public void Dispatch(T1 first, T2 second)
    {
        CallListeners((first, second), static (listener, values) => listener(values.first, values.second));
        if (HasUntypedListeners)
        {
            DispatchUntyped([first, second]);
        }
    }
}
