namespace Solvane.Engine.Input;

// A pointer event goes to the nearest handler of its kind on the node that was hit or on an ancestor.
// All positions are world points.

/// <summary>Told when the pointer went down and up on it, with no drag between.</summary>
public interface IClickHandler
{
    void OnPointerClick(Vector2 position);
}

/// <summary>Told when the pointer goes down on it, and when that press ends in any way.</summary>
public interface IPressHandler
{
    void OnPress(bool isPressed);
}

public interface IHoverHandler
{
    void OnHover(bool isHovered);
}

public interface IWheelHandler
{
    /// <summary>Positive notches turn away from the player.</summary>
    void OnWheel(float notches);
}

public interface IDragHandler
{
    /// <summary>A drag that is refused is offered to the handlers further up.</summary>
    bool AcceptsDrag(Axis direction);

    void OnBeginDrag(Drag drag);

    void OnDrag(Drag drag);

    void OnEndDrag(Drag drag);
}

/// <summary>Where a drag began, where it is, and how far it moved since it was last reported.</summary>
public readonly record struct Drag(Vector2 Start, Vector2 Position, Vector2 Delta);
