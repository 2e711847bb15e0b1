namespace Solvane.Engine.Injection;

/// <summary>An injected holder of a dependency that may be bound later, such as an <see cref="InjectableView{T}"/>.</summary>
public sealed class LazyInject<T>
    where T : class
{
    [Inject] public InjectionBinder InstanceProvider { get; init; } = null!;

    /// <summary>Null while nothing is bound; afterwards the first instance that answered, for good.</summary>
    public T? Value => field ??= InstanceProvider.TryGetInstance<T>();
}
