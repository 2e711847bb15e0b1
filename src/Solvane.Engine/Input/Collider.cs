namespace Solvane.Engine.Input;

/// <summary>Makes its node's rectangle something that rays hit, at a depth behind the canvas.</summary>
public sealed class Collider(float depth = 0) : Component
{
    public float Depth { get; } = depth;
}
