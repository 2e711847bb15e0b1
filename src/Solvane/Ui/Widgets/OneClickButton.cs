namespace Solvane.Ui;

/// <summary>A button that answers only its first click, until it is reset.</summary>
public sealed class OneClickButton(Action? onClick = null) : Button(onClick)
{
    private bool pressed;

    public void ResetButton() => pressed = false;

    protected override void OnClick()
    {
        if (!pressed)
        {
            pressed = true;
            base.OnClick();
        }
    }
}
