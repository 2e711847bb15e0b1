namespace Solvane.App;

/// <summary>A diagnostic: add it to any node, and it logs every component of the loaded scenes.</summary>
public sealed class TestCoreScript : Component
{
    protected override void OnCreate() => Log.Info("Test script Awake!");

    protected override void OnStart()
    {
        foreach (var component in SceneManager.Root.SelfAndDescendants().SelectMany(node => node.Components))
        {
            Log.Info($"go on scene: {component.GetType().Name} on object {component.Node.Name}");
        }
    }
}
