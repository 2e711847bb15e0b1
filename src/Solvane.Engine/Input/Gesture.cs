namespace Solvane.Engine.Input;

/// <summary>One press of the pointer, from down to up, and the handlers that it concerns.</summary>
internal sealed class Gesture(Vector2 start, Node? hit)
{
    public Vector2 Start { get; } = start;

    public IClickHandler? Clicked { get; } = hit?.FindInParents<IClickHandler>();

    public IPressHandler? Pressed { get; private set; } = hit?.FindInParents<IPressHandler>();

    public IDragHandler? Dragged { get => field is Component { IsDestroyed: true } ? null : field; private set; }

    public bool HasStrayed { get; private set; }

    /// <summary>The pointer left the place where it went down; a handler that takes the drag ends the press.</summary>
    public void Stray(Vector2 point)
    {
        HasStrayed = true;
        var way = Vector2.Abs(point - Start);
        var direction = way.X > way.Y ? Axis.Horizontal : Axis.Vertical;
        for (var node = hit; node is { IsActiveInScene: true }; node = node.Parent)
        {
            if (node.Get<IDragHandler>() is { } handler && handler.AcceptsDrag(direction))
            {
                EndPress();
                Dragged = handler;
                handler.OnBeginDrag(new Drag(Start, Start, Vector2.Zero));
                return;
            }
        }
    }

    public void End(Vector2 point)
    {
        EndPress();
        Dragged?.OnEndDrag(new Drag(Start, point, Vector2.Zero));
    }

    private void EndPress()
    {
        Pressed?.OnPress(false);
        Pressed = null;
    }
}
