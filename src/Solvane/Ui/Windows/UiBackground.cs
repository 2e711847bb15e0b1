namespace Solvane.Ui;

/// <summary>The dimming behind a window; its template gives the look. It answers its first click only.</summary>
public sealed class UiBackground : Component, IClickHandler
{
    private bool clicked;

    public Action? ClickAction { get; set; }

    public void MakeTransparent() => Node.Opacity = 0;

    public void Click()
    {
        if (!clicked)
        {
            clicked = true;
            ClickAction?.Invoke();
        }
    }

    void IClickHandler.OnPointerClick(Vector2 position) => Click();

    protected override void OnAttach() => Node.CatchesPointer = true;
}
