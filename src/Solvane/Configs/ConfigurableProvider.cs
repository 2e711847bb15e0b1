namespace Solvane.Configs;

/// <summary>The objects that start-up fills with configuration values.</summary>
public interface IConfigurableProvider
{
    /// <summary>A copy of the registry, in the order of registration.</summary>
    IReadOnlyList<object> Configurables { get; }

    /// <summary>Registers the object, unless one of exactly its type is registered already.</summary>
    void AddObjectToConfigure(object configurable);
}

/// <inheritdoc cref="IConfigurableProvider"/>
public sealed class ConfigurableProvider : IConfigurableProvider
{
    private readonly OrderedDictionary<Type, object> configurables = [];

    public IReadOnlyList<object> Configurables => [.. configurables.Values];

    public void AddObjectToConfigure(object configurable) => configurables.TryAdd(configurable.GetType(), configurable);
}
