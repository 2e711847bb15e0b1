namespace Solvane.App;

/// <summary>Writes the application's version into the label on its node.</summary>
public sealed class VersionIndicator(string prefix = "v") : Component
{
    protected override void OnCreate() =>
        Node.Get<Label>()?.Text = prefix + typeof(VersionIndicator).Assembly.GetName().Version!.ToString(3);
}
