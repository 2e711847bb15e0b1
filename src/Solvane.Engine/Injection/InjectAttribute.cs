namespace Solvane.Engine.Injection;

/// <summary>Marks a property that the container fills with the instance bound to its type and name.</summary>
[AttributeUsage(AttributeTargets.Property)]
public sealed class InjectAttribute(string? name = null) : Attribute
{
    public string? Name { get; } = name;
}
