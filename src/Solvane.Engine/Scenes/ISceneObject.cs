namespace Solvane.Engine.Scenes;

/// <summary>A node, or a component standing for its node. Templates and tweens take either.</summary>
public interface ISceneObject
{
    Node Node { get; }
}
