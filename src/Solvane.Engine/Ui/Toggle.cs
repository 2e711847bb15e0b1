using CommunityToolkit.Mvvm.ComponentModel;

namespace Solvane.Engine.Ui;

/// <summary>A button that flips a switch.</summary>
public sealed partial class Toggle : Button
{
    /// <summary>Raised with the new value, whether the player or the code changed it.</summary>
    public Signal<bool> ValueChanged { get; } = new();

    [ObservableProperty]
    public partial bool IsOn { get; set; }

    protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }

    partial void OnIsOnChanged(bool value) => ValueChanged.Dispatch(value);
}
