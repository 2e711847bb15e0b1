// In a namespace of its own, so that a game may give its router the same name.
namespace Solvane.Monetization.EventRouters;

/// <summary>A base for routers that turn signals into events and may be switched off again.</summary>
public abstract class AnalyticEventsRouter : IDisposable
{
    [Inject] public IAnalytics Analytics { get; init; } = null!;

    public void Init() => Subscribe();

    public void Dispose() => Unsubscribe();

    protected abstract void Subscribe();

    protected abstract void Unsubscribe();
}
