namespace Solvane.Engine.Scenes;

// y points up and the world's origin is the centre of the canvas. Reading a size or position settles layout first.
public sealed partial class Node
{
    private Vector2 sizeDelta;
    private Vector2 anchoredPosition;

    /// <summary>The lower left anchor, as a share of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => SetShape(ref field, value); } = Anchor.Center;

    /// <summary>The upper right anchor. Where the two anchors differ, the node stretches with its parent.</summary>
    public Vector2 AnchorMax { get; set => SetShape(ref field, value); } = Anchor.Center;

    /// <summary>The point of the node's own rectangle that its position means, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set => SetShape(ref field, value); } = Anchor.Center;

    public Vector2 Scale { get; set => SetVisible(ref field, value); } = Vector2.One;

    /// <summary>Degrees. Z turns counter-clockwise in the plane; X and Y tilt the node, with perspective.</summary>
    public Vector3 Angles { get; set => SetVisible(ref field, value); }

    /// <summary>How much larger the node is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => Settled().sizeDelta; set => SetShape(ref sizeDelta, value); }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition { get => Settled().anchoredPosition; set => SetVisible(ref anchoredPosition, value); }

    /// <summary>Setting the size stops the node from taking its content's.</summary>
    public Vector2 Size
    {
        get => Settled().CurrentSize;
        set
        {
            FitsWidth = FitsHeight = false;
            Settled().Resize(value);
        }
    }

    /// <summary>The pivot's offset from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => Settled().CurrentLocalPosition;
        set => AnchoredPosition = value - Settled().AnchorPoint;
    }

    /// <summary>The pivot's place in the world.</summary>
    public Vector2 Position
    {
        get => ToWorld(Vector2.Zero);
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The node's rectangle around its pivot.</summary>
    public Rect Rect => Settled().CurrentRect;

    /// <summary>The smallest upright rectangle of the world that holds the node's.</summary>
    public Rect WorldRect => Rect.Transformed(CurrentWorldMatrix);

    public Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);

    internal Vector2 CurrentSize => IsStretched ? sizeDelta + AnchorSpan : sizeDelta;

    internal Rect CurrentRect => Rect.Around(Pivot, CurrentSize);

    internal Vector2 CurrentLocalPosition => AnchorPoint + anchoredPosition;

    internal Matrix3x2 CurrentLocalMatrix =>
        Matrix3x2.CreateScale(Scale)
        * Matrix3x2.CreateRotation(float.DegreesToRadians(Angles.Z))
        * Matrix3x2.CreateTranslation(CurrentLocalPosition);

    private Matrix3x2 CurrentWorldMatrix => CurrentLocalMatrix * (Parent?.CurrentWorldMatrix ?? Matrix3x2.Identity);

    private bool IsStretched => AnchorMin != AnchorMax;

    private Vector2 AnchorSpan => (Parent?.CurrentSize ?? Vector2.Zero) * (AnchorMax - AnchorMin);

    private Vector2 AnchorPoint => Parent?.CurrentRect.At(AnchorMin + ((AnchorMax - AnchorMin) * Pivot)) ?? default;

    private float WorldAngle => Angles.Z + (Parent?.WorldAngle ?? 0);

    private (Vector2 Position, Vector2 Size, Vector2 Scale, float Angle) WorldPlacement
    {
        get => (Position, Size, WorldScale, WorldAngle);
        set
        {
            var parentScale = Settled().Parent!.WorldScale;
            if (parentScale.X * parentScale.Y != 0)
            {
                Scale = value.Scale / parentScale;
            }

            Angles = Angles with { Z = value.Angle - Parent!.WorldAngle };
            Resize(value.Size);
            if (Parent.Get<Layout>() is null || IgnoresLayout)
            {
                Position = value.Position;
            }
        }
    }

    public Vector2 ToWorld(Vector2 local) => Vector2.Transform(local, Settled().CurrentWorldMatrix);

    /// <summary>A node scaled to nothing maps every point to its pivot.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(Settled().CurrentWorldMatrix, out var inverse) ? Vector2.Transform(world, inverse) : default;

    public bool Contains(Vector2 world) => WorldScale.X * WorldScale.Y != 0 && Rect.Contains(ToLocal(world));

    private void Resize(Vector2 size) => SizeDelta = size - AnchorSpan;

    private void SetShape(ref Vector2 slot, Vector2 value)
    {
        if (slot != value)
        {
            slot = value;
            OnResized();
        }
    }
}
