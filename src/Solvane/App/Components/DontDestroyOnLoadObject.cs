namespace Solvane.App;

/// <summary>Keeps its node alive across scene loads.</summary>
public sealed class DontDestroyOnLoadObject : Component
{
    protected override void OnCreate() => Node.SetParent(SceneManager.Persistent);
}
