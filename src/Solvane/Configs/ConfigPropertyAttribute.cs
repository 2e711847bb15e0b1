namespace Solvane.Configs;

/// <summary>Marks a public property that is filled from a configuration value.</summary>
[AttributeUsage(AttributeTargets.Property)]
public class ConfigPropertyAttribute : Attribute
{
    /// <summary>The key of the value; the property's own name when left out.</summary>
    public string? Key { get; init; }

    /// <summary>Whether the arrays of all keys that begin with <see cref="Key"/> are merged into one.</summary>
    public bool IsMultiConfig { get; init; }

    /// <summary>An <see cref="IConfigPostProcessor"/> to run once the whole object is filled.</summary>
    public Type PostProcessor { get; init; } = typeof(EmptyPostProcessor);

    /// <summary>Orders the post-processors of an object, highest first.</summary>
    public int Priority { get; init; } = 1;
}

/// <summary>Marks a public property whose configuration value is JSON of the property's type.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class ConfigJsonPropertyAttribute : ConfigPropertyAttribute;
