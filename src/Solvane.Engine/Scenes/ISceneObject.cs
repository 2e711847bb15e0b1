namespace Solvane.Engine.Scenes;

/// <summary>A node, or a component standing for its node. Templates and tweens take either.</summary>
public interface ISceneObject
{
    Node Node { get; }
}

/// <summary>A component that runs once a frame while it is active.</summary>
public interface IUpdatable
{
    void Update();
}

/// <summary>A component that runs once a frame, after all updates, routines and tweens.</summary>
public interface ILateUpdatable
{
    void LateUpdate();
}
