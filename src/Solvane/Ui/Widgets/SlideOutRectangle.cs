namespace Solvane.Ui;

/// <summary>The way a panel moves as it slides out.</summary>
public enum SlidingDirection
{
    Upside,
    Downside,
    Left,
    Right,
}

/// <summary>Slides its node out into view and back in. The template places the node where it starts.</summary>
public sealed class SlideOutRectangle(SlidingDirection slidingDirection, bool isActiveAtStartup = false) : Component
{
    private (Vector2 In, Vector2 Out)? ends;
    private Tween? slide;

    public float DefaultSlidingDuration { get; init; } = 1;

    public float DefaultToggleDuration { get; init; } = 2.5f;

    /// <summary>The share of the panel's own size by which it slides.</summary>
    public float NormalizedSlidingPart { get; init; } = 1;

    /// <summary>A further distance beyond each end.</summary>
    public float AdditionalSlideValue { get; init; }

    public Easing SlidingEaseType { get; init; } = Ease.OutQuint;

    /// <summary>Whether the panel is out, or on its way out.</summary>
    public bool IsCurrentlyOut { get; private set; } = isActiveAtStartup;

    public static Vector2 DirectionNormalizedVector(SlidingDirection direction) => direction switch
    {
        SlidingDirection.Upside => Vector2.UnitY,
        SlidingDirection.Downside => -Vector2.UnitY,
        SlidingDirection.Left => -Vector2.UnitX,
        SlidingDirection.Right => Vector2.UnitX,
        _ => Vector2.Zero,
    };

    public void SetSliderState(bool isOut, Action? callback = null) =>
        SetSliderState(isOut, DefaultSlidingDuration, callback);

    /// <summary>Replaces a running slide, whose callback is then never called.</summary>
    public void SetSliderState(bool isOut, float duration, Action? callback = null)
    {
        var (inside, outside) = ends ??= MeasureEnds();
        IsCurrentlyOut = isOut;
        slide?.Kill();
        slide = this.MoveAnchoredTo(isOut ? outside : inside, duration).Eased(SlidingEaseType).OnComplete(callback);
    }

    public void ToggleSlider() => ToggleSliderFor(DefaultToggleDuration);

    /// <summary>Slides out if need be, stays for some seconds of real time, and slides in.</summary>
    public void ToggleSliderFor(float isOnDuration, Action? callback = null)
    {
        SetSliderState(true, IsCurrentlyOut ? 0 : DefaultSlidingDuration, () =>
            Tween.DelayedCall(this, isOnDuration, () => SetSliderState(false, callback)).Unscaled());
    }

    /// <summary>Measured at the first slide, when the panel's texts have given it its size.</summary>
    private (Vector2, Vector2) MeasureEnds()
    {
        var direction = DirectionNormalizedVector(slidingDirection);
        var travel = direction * Node.Size * Node.Scale * NormalizedSlidingPart;
        var inside = IsCurrentlyOut ? Node.AnchoredPosition - travel : Node.AnchoredPosition;
        var beyond = direction * AdditionalSlideValue;
        return (inside - beyond, inside + travel + beyond);
    }
}
