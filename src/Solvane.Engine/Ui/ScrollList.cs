namespace Solvane.Engine.Ui;

/// <summary>A window onto longer content, moved by drag, with momentum, and by wheel.</summary>
public sealed class ScrollList : Component, IDragHandler, IWheelHandler, IUpdatable, ILayoutElement
{
    /// <summary>The share of its speed that the list keeps after a second.</summary>
    private const float Friction = 0.02f;

    private const float RestingSpeed = 40;
    private const float SpeedPerWheelNotch = 1100;

    private readonly Axis axis;
    private float speed;
    private float dragged;
    private bool isDragging;

    /// <summary>The content starts at the top, or at the left, and spans the list the other way.</summary>
    public ScrollList(ISceneObject content, Axis axis = Axis.Vertical)
    {
        this.axis = axis;
        Content = content.Node.Pinned(axis == Axis.Vertical ? Anchor.Top : Anchor.Left);
        Content.IgnoresLayout = false;
        Content.Stretch(axis == Axis.Vertical ? Axis.Horizontal : Axis.Vertical, 0, 0);
        this.Clipped().Blocking().With(Content);
    }

    public Node Content { get; }

    /// <summary>How far the list is scrolled from its start, up to <see cref="MaxOffset"/>.</summary>
    public float Offset
    {
        get => Vector2.Dot(Content.AnchoredPosition, Forward);
        set => Content.AnchoredPosition = Forward * Math.Clamp(value, 0, MaxOffset);
    }

    public float MaxOffset => Math.Max((Content.Size - Node.Size)[(int)axis], 0);

    /// <summary>The way the content moves as the offset grows.</summary>
    private Vector2 Forward => axis == Axis.Vertical ? Vector2.UnitY : -Vector2.UnitX;

    /// <summary>Brings an item as near to the middle as the ends allow.</summary>
    public void ScrollTo(ISceneObject item)
    {
        speed = 0;
        Offset += Vector2.Dot(Node.Rect.Center - Node.ToLocal(item.Node.WorldRect.Center), Forward);
    }

    public void Update()
    {
        if (isDragging)
        {
            speed = float.Lerp(speed, dragged / Math.Max(Time.UnscaledDelta, 0.001f), 0.4f);
            dragged = 0;
        }
        else if (Math.Abs(speed) > RestingSpeed)
        {
            // An end takes all momentum, or the list would not answer a turn of the wheel the other way.
            var wanted = Offset + (speed * Time.UnscaledDelta);
            Offset = wanted;
            speed = wanted < 0 || wanted > MaxOffset ? 0 : speed * MathF.Pow(Friction, Time.UnscaledDelta);
        }
    }

    void ILayoutElement.ApplyLayout() => Offset = Offset;

    bool IDragHandler.AcceptsDrag(Axis direction) => direction == axis;

    void IDragHandler.OnBeginDrag(Drag drag) => (isDragging, speed) = (true, 0);

    void IDragHandler.OnDrag(Drag drag)
    {
        var step = Vector2.Dot(drag.Delta / Node.WorldScale, Forward);
        dragged += step;
        Offset += step;
    }

    void IDragHandler.OnEndDrag(Drag drag) => isDragging = false;

    void IWheelHandler.OnWheel(float notches) => speed -= notches * SpeedPerWheelNotch;

    protected override void OnDisable() => (isDragging, speed) = (false, 0);
}
