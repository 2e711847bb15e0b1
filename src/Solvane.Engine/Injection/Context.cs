namespace Solvane.Engine.Injection;

/// <summary>The application's container and command binder. Views are injected from the one that has started.</summary>
public abstract class Context
{
    private static readonly EngineLocal<Context?> Started = new(() => null);

    protected Context() => CommandBinder = new CommandBinder(InjectionBinder);

    public static Context? Current => Started.Value;

    public InjectionBinder InjectionBinder { get; } = new();

    public CommandBinder CommandBinder { get; }

    public void Start()
    {
        Started.Value = this;
        GameEngine.Current.Settings.BindHostServices?.Invoke(InjectionBinder);
        MapBindings();
        Launch();
    }

    protected abstract void MapBindings();

    protected abstract void Launch();
}
