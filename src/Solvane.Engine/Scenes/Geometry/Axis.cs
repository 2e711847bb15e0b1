namespace Solvane.Engine.Scenes;

/// <summary>A direction on the canvas, and the index of that direction in a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
