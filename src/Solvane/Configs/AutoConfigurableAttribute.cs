namespace Solvane.Configs;

/// <summary>Has one instance of the class created, bound as its own type and filled at start-up.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class AutoConfigurableAttribute : Attribute;
