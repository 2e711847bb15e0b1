namespace Kestrune.Quillory.Tutorials;

/// <summary>Points at a button until it is pressed. The press does what it always does.</summary>
public sealed class PressButtonTutorialAction(Button targetButton, TutorialStage stage)
{
    private bool IsInReach => targetButton is { Interactable: true, Node.IsActiveInScene: true }
        && Screen.Rect.Contains(targetButton.Node.WorldRect.Center);

    /// <summary>With the locker, all but the button is dimmed and deaf. Gives the real seconds that it took.</summary>
    public async Task<float> PerformAction(bool withLocker)
    {
        var start = Time.Real;
        using var dimming = withLocker ? stage.Dim() : null;
        using var lifting = withLocker ? stage.Lift(targetButton) : null;
        using var pointing = stage.Hold(Point);
        using var expecting = stage.Expect(() => IsInReach);
        await stage.Next(targetButton.Clicked);
        return (float)(Time.Real - start);
    }

    private void Point(bool isOn) =>
        (stage.Hand.Target, stage.Hand.IsClicking) = (isOn ? targetButton.Node : null, isOn);
}
