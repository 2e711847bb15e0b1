namespace Solvane.Engine.Injection;

/// <summary>Marks a method that runs once after injection. A base class's method runs before a derived one's.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PostConstructAttribute : Attribute;
