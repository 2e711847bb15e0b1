namespace Solvane.Engine.Ui;

/// <summary>Places the active children of its node and, where the node has no size, sizes it around them.</summary>
public abstract class Layout : Component, ILayoutElement
{
    public Insets Padding { get; set => SetMeasured(ref field, value); }

    /// <summary>Where the children lie in a node that is larger than they need, as an <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set => SetMeasured(ref field, value); } = Anchor.Center;

    protected Rect Inside => Padding.Shrink(Node.Rect);

    void ILayoutElement.ApplyLayout() =>
        Arrange([.. Node.Children.Where(child => child is { Active: true, IgnoresLayout: false })]);

    /// <summary>Moves a child so that its rectangle has the given centre.</summary>
    protected static void Place(Node child, Vector2 center) =>
        child.LocalPosition = center + ((child.Pivot - Anchor.Center) * child.Size);

    protected abstract void Arrange(List<Node> items);

    /// <summary>Fits the node to content of a size and returns where that content lies.</summary>
    protected Rect Hold(Vector2 content)
    {
        Node.FitTo(content + Padding.Total);
        var min = Inside.Min + ((Inside.Size - content) * Alignment);
        return new Rect(min, min + content);
    }

    protected void SetMeasured<T>(ref T slot, T value)
    {
        slot = value;
        if (HasNode)
        {
            Node.InvalidateLayout();
        }
    }

    protected override void OnAttach() => Node.InvalidateLayout();
}

/// <summary>Template words for layouts.</summary>
public static class LayoutBuilding
{
    extension<T>(T layout)
        where T : Layout
    {
        public T Padded(Insets padding) => layout.Configure(it => it.Padding = padding);

        public T Aligned(Vector2 alignment) => layout.Configure(it => it.Alignment = alignment);
    }
}
