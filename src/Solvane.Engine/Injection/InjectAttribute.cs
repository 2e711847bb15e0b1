namespace Solvane.Engine.Injection;

/// <summary>Marks a property that the container fills with the instance bound to its type and name.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class InjectAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}

/// <summary>Marks a method that runs once after injection. A base class's method runs before a derived one's.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PostConstructAttribute : Attribute;

/// <summary>The container cannot supply what was asked of it.</summary>
public sealed class InjectionException(string message) : Exception(message);
