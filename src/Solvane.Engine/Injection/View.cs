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
