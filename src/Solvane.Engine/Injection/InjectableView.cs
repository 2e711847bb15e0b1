namespace Solvane.Engine.Injection;

/// <summary>A view that binds itself as the instance of <typeparamref name="T"/> when it starts.</summary>
public abstract class InjectableView<T> : View
    where T : InjectableView<T>
{
    [Inject] public InjectionBinder Binder { get; init; } = null!;

    protected override void OnStart() => Binder.Bind<T>().ToValue((T)this);
}
