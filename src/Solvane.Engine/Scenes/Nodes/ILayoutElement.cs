namespace Solvane.Engine.Scenes;

/// <summary>A component that sizes its node by its content, or places its children.</summary>
public interface ILayoutElement
{
    /// <summary>Called after the node's children have been laid out.</summary>
    void ApplyLayout();
}
