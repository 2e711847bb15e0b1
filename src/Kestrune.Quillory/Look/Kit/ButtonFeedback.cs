namespace Kestrune.Quillory.Look;

/// <summary>Holds a button's look: lifts it under the pointer, sinks it when pressed, greys it when disabled.</summary>
internal sealed class ButtonFeedback(Button button) : View
{
    private const float HoveredScale = 1.04f;
    private const float PressedScale = 0.94f;
    private const float HoveredGlow = 0.06f;
    private const float DisabledOpacity = 0.7f;
    private const float SpringDuration = 0.16f;

    [Inject] public QuillorySounds Sounds { get; init; } = null!;

    private IEnumerable<Image> Pictures => Node.FindAll<Image>(includeInactive: true);

    protected override void OnCreate()
    {
        Listen(button.Clicked, Sounds.PlayButtonClickSound);
        this.Bind(button, b => b.State, (_, state) => FollowPointer(state));
        this.Bind(button, b => b.Interactable, (_, isEnabled) => ShowEnabled(isEnabled));
    }

    private void FollowPointer(ButtonState state)
    {
        foreach (var picture in Pictures)
        {
            picture.Glow = state == ButtonState.Hovered ? HoveredGlow : 0;
        }

        this.KillTweens();
        var restingScale = state == ButtonState.Hovered ? HoveredScale : 1;
        if (state == ButtonState.Pressed)
        {
            // At once, so that even a click that begins and ends within a frame is seen to spring back.
            this.Scaled(PressedScale);
        }
        else if (Node.Scale.X != restingScale)
        {
            this.ScaleTo(restingScale, SpringDuration).Eased(Ease.OutBack).Unscaled();
        }
    }

    private void ShowEnabled(bool isEnabled)
    {
        foreach (var picture in Pictures)
        {
            picture.Saturation = isEnabled ? 1 : 0;
        }

        foreach (var label in Node.FindAll<Label>(includeInactive: true))
        {
            label.Faded(isEnabled ? 1 : DisabledOpacity);
        }
    }
}
