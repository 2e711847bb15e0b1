namespace Solvane.App;

/// <summary>Whether the game runs on a test farm's machine, whose play must stay out of the analytics.</summary>
public static class TestLabDetector
{
    /// <summary>The environment variable that a test farm sets to "true" on its machines.</summary>
    public const string Setting = "SOLVANE_TEST_LAB";

    private static readonly EngineLocal<bool> Detected = new(() => false);

    /// <summary>False until <see cref="Detect"/> finds otherwise.</summary>
    public static bool IsRunningInTestLab => Detected.Value;

    public static void Detect()
    {
        var value = Environment.GetEnvironmentVariable(Setting);
        Log.Info($"Running in test lab = {value}");
        Detected.Value = value == "true";
    }
}
