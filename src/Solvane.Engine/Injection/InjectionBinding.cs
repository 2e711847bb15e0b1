namespace Solvane.Engine.Injection;

/// <summary>One single instance and the keys under which the container hands it out.</summary>
public abstract class InjectionBinding
{
    private protected InjectionBinding(Type implementation) => Implementation = implementation;

    internal Type Implementation { get; private protected set; }

    internal object? Instance { get; set; }
}

/// <summary>Says what <typeparamref name="T"/> is bound to; until told otherwise, to its own class.</summary>
public sealed class InjectionBinding<T> : InjectionBinding
    where T : class
{
    private readonly InjectionBinder binder;
    private readonly string? name;

    internal InjectionBinding(InjectionBinder binder, string? name)
        : base(typeof(T))
    {
        (this.binder, this.name) = (binder, name);
        And<T>();
    }

    /// <summary>Hands the same instance out as <typeparamref name="TKey"/> too.</summary>
    public InjectionBinding<T> And<TKey>()
        where TKey : class
    {
        binder.Register(typeof(TKey), name, this);
        return this;
    }

    /// <summary>Binds a class, whose one instance is created on the first request.</summary>
    public InjectionBinding<T> To<TClass>()
        where TClass : class, T, new()
    {
        Implementation = typeof(TClass);
        return this;
    }

    /// <summary>Binds a given object, which is handed out as it is.</summary>
    public InjectionBinding<T> ToValue(T value)
    {
        Instance = value;
        return this;
    }
}

/// <summary>A given object whose type is only known at run time.</summary>
internal sealed class InstanceBinding : InjectionBinding
{
    public InstanceBinding(object value)
        : base(value.GetType()) => Instance = value;
}
