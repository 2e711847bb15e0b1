namespace Solvane.Engine.Injection;

/// <summary>A component that is injected once: when it is created if a context exists, else when it starts.</summary>
public abstract class View : Component
{
    private bool isInjected;

    private protected sealed override void BeforeCreate()
    {
        if (!isInjected && Context.Current is { } context)
        {
            isInjected = true;
            context.InjectionBinder.Inject(this);
        }
    }

    private protected sealed override void BeforeStart()
    {
        BeforeCreate();
        if (!isInjected)
        {
            throw new InjectionException($"{this} started before any context. Place it after the application root.");
        }
    }
}

/// <summary>A view that binds itself as the instance of <typeparamref name="T"/> when it starts.</summary>
public abstract class InjectableView<T> : View
    where T : InjectableView<T>
{
    [Inject] public InjectionBinder Binder { get; init; } = null!;

    protected override void OnStart() => Binder.Bind<T>().ToValue((T)this);
}
