namespace Solvane.App;

/// <summary>A device whose safe area can stand in for the real one, to try a layout.</summary>
public enum SimDevice
{
    None,
    IPhoneX,
}

/// <summary>Anchors its node, once, to the part of the screen that no notch or system bar covers.</summary>
public sealed class SafeAreaScaler(SimDevice simulateDevice = SimDevice.None) : Component
{
    private const float MostBottomPixels = 40;
    private const float SimulatedTopShare = 0.05418718f;
    private const float SimulatedBottomShare = 0.04187192f;

    protected override void OnCreate()
    {
        var pixels = Screen.Size * Screen.PixelsPerUnit;
        var covered = simulateDevice == SimDevice.None
            ? Screen.CoveredEdges
            : new Insets(0, pixels.Y * SimulatedTopShare, 0, pixels.Y * SimulatedBottomShare);
        var margins = covered with { Bottom = Math.Min(covered.Bottom, MostBottomPixels) };
        var safe = margins.Shrink(new Rect(Vector2.Zero, pixels));
        (Node.AnchorMin, Node.AnchorMax) = (safe.Min / pixels, safe.Max / pixels);
    }
}
