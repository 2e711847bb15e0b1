using System.Reflection;

namespace Solvane.Engine.Injection;

/// <summary>The container: single instances by type and name, handed out through injected properties.</summary>
public sealed class InjectionBinder
{
    private readonly Dictionary<(Type Type, string? Name), InjectionBinding> bindings = [];

    public InjectionBinder() => Bind<InjectionBinder>().ToValue(this);

    /// <summary>The instances that exist so far.</summary>
    public IEnumerable<object> Instances => bindings.Values.Select(b => b.Instance).OfType<object>().Distinct();

    /// <summary>Starts a binding of <typeparamref name="T"/>, replacing an earlier one of the same name.</summary>
    /// <param name="name">Reserves the binding for the properties marked <c>[Inject(name)]</c>.</param>
    public InjectionBinding<T> Bind<T>(string? name = null)
        where T : class => new(this, name);

    /// <summary>Binds an object under its run-time type, for a caller that found the type by reflection.</summary>
    public void BindAsOwnType(object value) => Register(value.GetType(), null, new InstanceBinding(value));

    public bool IsBound<T>(string? name = null) => bindings.ContainsKey((typeof(T), name));

    public T GetInstance<T>(string? name = null)
        where T : class => (T)Resolve(typeof(T), name, requester: null);

    /// <summary>The instance of <typeparamref name="T"/>, or null while it has no binding.</summary>
    public T? TryGetInstance<T>()
        where T : class => IsBound<T>() ? GetInstance<T>() : null;

    /// <summary>Fills the target's injected properties, then runs its post-construction hooks.</summary>
    public T Inject<T>(T target)
        where T : class => Inject(target, []);

    /// <summary>A payload value takes precedence over the binding of its type.</summary>
    internal T Inject<T>(T target, ReadOnlySpan<(Type Type, object? Value)> payload)
        where T : class
    {
        var plan = InjectionPlan.For(target.GetType());
        foreach (var (property, name) in plan.Properties)
        {
            var value = TryFind(payload, property.PropertyType, out var given)
                ? given
                : Resolve(property.PropertyType, name, property);
            property.SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
        }

        foreach (var hook in plan.Hooks)
        {
            hook.Invoke(target, BindingFlags.DoNotWrapExceptions, null, null, null);
        }

        return target;
    }

    internal void Register(Type type, string? name, InjectionBinding binding) => bindings[(type, name)] = binding;

    private static bool TryFind(ReadOnlySpan<(Type Type, object? Value)> payload, Type type, out object? value)
    {
        foreach (var item in payload)
        {
            if (item.Type == type)
            {
                value = item.Value;
                return true;
            }
        }

        value = null;
        return false;
    }

    private static object Create(Type type) => Activator.CreateInstance(
        type, BindingFlags.Instance | BindingFlags.Public | BindingFlags.DoNotWrapExceptions, null, null, null)!;

    private object Resolve(Type type, string? name, PropertyInfo? requester)
    {
        if (bindings.TryGetValue((type, name), out var binding))
        {
            return binding.Instance ?? Instantiate(binding);
        }

        if (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(LazyInject<>))
        {
            return Inject(Create(type));
        }

        var key = name is null ? type.Name : $"{type.Name} named \"{name}\"";
        var need = requester is null ? "" : $", which {requester.DeclaringType!.Name}.{requester.Name} needs";
        throw new InjectionException($"No binding for {key}{need}. Bind it in its module's installer.");
    }

    private object Instantiate(InjectionBinding binding)
    {
        // Stored before it is injected, so that instances which need each other in a circle find one another.
        binding.Instance = Create(binding.Implementation);
        try
        {
            return Inject(binding.Instance);
        }
        catch
        {
            binding.Instance = null;
            throw;
        }
    }
}
