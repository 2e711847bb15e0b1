namespace Kestrune.Quillory.Meta;

/// <summary>A panel of a carousel and the button that leads to it.</summary>
public sealed record ButtonLinkedCarouselWindow(CarouselWindow Window, TransitionalCarouselButton Button);

/// <summary>
/// Shows one of a row of panels in its node's rectangle. The row is dragged or sent to a panel by that panel's button,
/// and must be centred on the node.
/// </summary>
public sealed class ScreensCarousel(Node screensContainer, IReadOnlyList<ButtonLinkedCarouselWindow> linkedScreens)
    : Component, IDragHandler, IUpdatable
{
    private float overallWidth;

    /// <summary>The share of the screen's width that a drag must exceed to change the panel.</summary>
    public float ScreenDragThreshold { get; init; } = 0.3f;

    /// <summary>How far the row moves for each unit that the pointer does.</summary>
    public float ScreenDragValueMultiplier { get; init; } = 1;

    public float ScreenChangeDuration { get; init; } = 1;

    public Easing ScreenChangeEase { get; init; } = Ease.InOutQuad;

    /// <summary>The panel that the carousel goes to first; by default the middle one.</summary>
    public int MainScreenIndex { get; init; } = linkedScreens.Count / 2;

    /// <summary>The panel that the carousel is on, or heading to.</summary>
    public int ActiveScreen { get; private set; }

    public Vector2 MiddlePoint => Node.WorldRect.Center;

    public void SwitchToScreen(int index)
    {
        var target = screensContainer.Position + (GetOffsetToScreen(index) * Vector2.UnitX);
        ActiveScreen = index;
        screensContainer.KillTweens();
        if (target != screensContainer.Position)
        {
            screensContainer.MoveTo(target, ScreenChangeDuration).Eased(ScreenChangeEase);
        }
    }

    public void SwitchToScreen(CarouselWindow window) =>
        SwitchToScreen(linkedScreens.Index().First(screen => screen.Item.Window == window).Index);

    public void GoToMainScreen() => SwitchToScreen(MainScreenIndex);

    public Vector2 GetOffsetToScreen(int index) => MiddlePoint - linkedScreens[index].Window.Node.Position;

    public void Update()
    {
        foreach (var (window, button) in linkedScreens)
        {
            button.NormalizedValue = VisibleShareOf(window);
        }
    }

    bool IDragHandler.AcceptsDrag(Axis direction) => direction == Axis.Horizontal;

    void IDragHandler.OnBeginDrag(Drag drag)
    {
    }

    void IDragHandler.OnDrag(Drag drag)
    {
        var position = screensContainer.AnchoredPosition;
        var x = position.X + (drag.Delta.X * ScreenDragValueMultiplier);
        screensContainer.At(Math.Clamp(x, -overallWidth / 2, overallWidth / 2), position.Y);
    }

    void IDragHandler.OnEndDrag(Drag drag)
    {
        var distance = drag.Position.X - drag.Start.X;
        var step = Math.Abs(distance) > ScreenDragThreshold * Screen.Size.X ? Math.Sign(distance) : 0;
        SwitchToScreen(Math.Clamp(ActiveScreen - step, 0, linkedScreens.Count - 1));
    }

    protected override void OnCreate()
    {
        foreach (var (window, button) in linkedScreens)
        {
            Listen(button.Button.Clicked, () => SwitchToScreen(window));
        }
    }

    protected override void OnStart()
    {
        overallWidth = (GetOffsetToScreen(0) - GetOffsetToScreen(linkedScreens.Count - 1)).X;
        GoToMainScreen();
        foreach (var (window, button) in linkedScreens)
        {
            button.JumpTo(VisibleShareOf(window));
        }
    }

    /// <summary>Rounded, so that a panel at rest has exactly all or nothing.</summary>
    private float VisibleShareOf(CarouselWindow window)
    {
        var (view, (left, right)) = (Node.WorldRect, window.LeftRightBoundariesPair);
        return MathF.Round((Math.Min(right.X, view.Max.X) - Math.Max(left.X, view.Min.X)) / view.Size.X, 3);
    }
}
