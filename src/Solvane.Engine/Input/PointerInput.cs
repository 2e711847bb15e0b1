namespace Solvane.Engine.Input;

/// <summary>Turns the pointer's ups, downs and moves into presses, clicks and drags.</summary>
public sealed class PointerInput
{
    /// <summary>How far, in units, a pressed pointer may stray and still tap.</summary>
    private const float DragThreshold = 36;

    private static readonly EngineLocal<PointerInput> Local = new(() => new PointerInput());

    private readonly Signal<Vector2> touchDown = new();
    private readonly Signal<Vector2> touchUp = new();
    private readonly Signal<Vector2> tapped = new();
    private Vector2 position;
    private Gesture? gesture;
    private IHoverHandler? hovered;
    private bool isHovering;

    private PointerInput()
    {
    }

    /// <summary>The pointer went down, anywhere on the screen.</summary>
    public static Signal<Vector2> TouchDown => Current.touchDown;

    /// <summary>The pointer went up, anywhere on the screen; raised after the click that it may have made.</summary>
    public static Signal<Vector2> TouchUp => Current.touchUp;

    /// <summary>The pointer went down and up in one place, anywhere on the screen; raised last.</summary>
    public static Signal<Vector2> Tapped => Current.tapped;

    /// <summary>The pointer's last known world point.</summary>
    public static Vector2 Position => Current.position;

    /// <summary>Whether the pointer rests on a button that would answer a click.</summary>
    public static bool IsOverButton => Current.hovered is Button { Interactable: true };

    internal static PointerInput Current => Local.Value;

    /// <summary>Things move under a resting pointer too.</summary>
    internal static void RefreshHover()
    {
        if (Current.isHovering && Screen.NeedsRedraw)
        {
            Current.Hover();
        }
    }

    internal static void Turn(Vector2 point, float notches) => HitTest.HandlerAt<IWheelHandler>(point)?.OnWheel(notches);

    internal void Press(Vector2 point)
    {
        gesture?.End(position);
        position = point;
        gesture = new Gesture(point, HitTest.At(point) is { IsInteractableInScene: true } hit ? hit : null);
        gesture.Pressed?.OnPress(true);
        touchDown.Dispatch(point);
    }

    internal void Move(Vector2 point)
    {
        isHovering = true;
        Track(point);
        Hover();
    }

    internal void Release(Vector2 point)
    {
        Track(point);
        if (gesture is not { } ended)
        {
            return;
        }

        gesture = null;
        ended.End(point);
        if (ended is { Dragged: null, Clicked: { } target } && HitTest.HandlerAt<IClickHandler>(point) == target)
        {
            Log.Guard(() => target.OnPointerClick(point));
        }

        touchUp.Dispatch(point);
        if (!ended.HasStrayed)
        {
            tapped.Dispatch(point);
        }
    }

    internal void Leave()
    {
        isHovering = false;
        Hover();
    }

    private void Track(Vector2 point)
    {
        (var previous, position) = (position, point);
        if (gesture is { HasStrayed: false } && Vector2.Distance(gesture.Start, point) > DragThreshold)
        {
            gesture.Stray(point);
            previous = gesture.Start;
        }

        if (point != previous)
        {
            gesture?.Dragged?.OnDrag(new Drag(gesture.Start, point, point - previous));
        }
    }

    private void Hover()
    {
        var target = isHovering && gesture?.Dragged is null ? HitTest.HandlerAt<IHoverHandler>(position) : null;
        if (target != hovered)
        {
            hovered?.OnHover(false);
            hovered = target;
            hovered?.OnHover(true);
        }
    }
}
