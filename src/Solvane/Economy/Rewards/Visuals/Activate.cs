namespace Solvane.Economy;

/// <summary>Tries the scene's <see cref="Target_FX"/> out, once, from its own place.</summary>
public sealed class Activate : Component
{
    private const int TestCoins = 7;

    private Target_FX? flight;

    public void TestButton()
    {
        flight?.AddCoins(Node.Position, TestCoins);
        Node.Destroy();
        Log.Info("TestButton");
    }

    protected override void OnStart() => flight = SceneManager.Find<Target_FX>();
}
