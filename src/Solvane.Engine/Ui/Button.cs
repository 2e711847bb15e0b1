/*
 * Turns pointer events into clicks and one visual state. The handlers record press and hover,
 * State ranks them together with Interactable, and a change to any of the three also announces
 * State, so that bound looks refresh. Clicks pass through OnClick to Clicked while Interactable is
 * true.
 */
using CommunityToolkit.Mvvm.ComponentModel;

namespace Solvane.Engine.Ui;

public enum ButtonState
{
    Normal,
    Hovered,
    Pressed,
    Disabled,
}

/// <summary>Makes its node's rectangle clickable. It has no look: templates bind one to <see cref="State"/>.</summary>
public partial class Button : Component, IClickHandler, IPressHandler, IHoverHandler
{
    public Button(Action? onClick = null)
    {
        if (onClick is not null)
        {
            Clicked.AddListener(onClick);
        }
    }

    public Signal Clicked { get; } = new();

    [ObservableProperty]
    [NotifyPropertyChangedFor(nameof(State))]
    public partial bool Interactable { get; set; } = true;

    /// <summary>
    /// The first match wins: a button both hovered and held is Pressed.
    /// </summary>
    public ButtonState State =>
        !Interactable ? ButtonState.Disabled
        : IsPressed ? ButtonState.Pressed
        : IsHovered ? ButtonState.Hovered
        : ButtonState.Normal;

    [ObservableProperty]
    [NotifyPropertyChangedFor(nameof(State))]
    private partial bool IsPressed { get; set; }

    [ObservableProperty]
    [NotifyPropertyChangedFor(nameof(State))]
    private partial bool IsHovered { get; set; }

    void IClickHandler.OnPointerClick(Vector2 position)
    {
        if (Interactable)
        {
            OnClick();
        }
    }

    /// <summary>
    /// Recorded even while Interactable is false, so State is right as soon as it turns true again.
    /// </summary>
    void IPressHandler.OnPress(bool isPressed) => IsPressed = isPressed;

    void IHoverHandler.OnHover(bool isHovered) => IsHovered = isHovered;

    protected virtual void OnClick() => Clicked.Dispatch();

    protected override void OnAttach() => Node.CatchesPointer = true;

    /// <summary>
    /// Otherwise a button disabled while held would still be Pressed when enabled again.
    /// </summary>
    protected override void OnDisable() => IsPressed = IsHovered = false;
}
