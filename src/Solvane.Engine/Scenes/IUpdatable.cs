namespace Solvane.Engine.Scenes;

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
