using System.Collections.Immutable;

namespace Solvane.Engine.Injection;

/// <summary>Lasting and one-shot listeners. A call works on snapshots, so listeners may come and go during it.</summary>
internal struct ListenerList<TListener>()
    where TListener : Delegate
{
    private ImmutableArray<TListener> lasting = [];
    private ImmutableArray<TListener> once = [];

    public readonly int Count => lasting.Length + once.Length;

    public void Add(TListener listener) => lasting = Including(lasting, listener);

    public void AddOnce(TListener listener) => once = Including(once, listener);

    public void Remove(TListener listener) => (lasting, once) = (lasting.Remove(listener), once.Remove(listener));

    public void Call<TPayload>(TPayload payload, Action<TListener, TPayload> call)
    {
        foreach (var listener in lasting)
        {
            call(listener, payload);
        }

        // Emptied first, so that a dispatch from within a one-shot listener does not call it again.
        (var due, once) = (once, []);
        foreach (var listener in due)
        {
            call(listener, payload);
        }
    }

    private static ImmutableArray<TListener> Including(ImmutableArray<TListener> list, TListener listener) =>
        list.Contains(listener) ? list : list.Add(listener);
}
