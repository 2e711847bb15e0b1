namespace Solvane.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>Sizes can depend on each other both ways (wrapped text in a column), which takes further passes.</summary>
    private const int MostLayoutPasses = 8;

    private static bool isSettling;

    private bool needsLayout;
    private bool branchNeedsLayout;

    /// <summary>Whether the width follows the node's picture, text or layout; true until a width is given.</summary>
    public bool FitsWidth { get; set; } = true;

    /// <summary>Whether the height follows the node's picture, text or layout; true until a height is given.</summary>
    public bool FitsHeight { get; set; } = true;

    /// <summary>Whether the node keeps its own anchors inside a row, column or grid.</summary>
    public bool IgnoresLayout
    {
        get;
        set
        {
            field = value;
            Parent?.InvalidateLayout();
        }
    }

    /// <summary>The node's share of the room that is left over in its row or column.</summary>
    public float Grow { get; set; }

    public void InvalidateLayout()
    {
        needsLayout = true;
        for (var node = this; node is not null; node = node.Parent)
        {
            node.branchNeedsLayout = true;
        }
    }

    /// <summary>Takes the content's size along the axes that follow it.</summary>
    public void FitTo(Vector2 content)
    {
        var size = CurrentSize;
        Resize(new Vector2(FitsWidth ? content.X : size.X, FitsHeight ? content.Y : size.Y));
    }

    /// <summary>Applies all pending layout in the tree that this node belongs to.</summary>
    internal void SettleLayout()
    {
        var root = this;
        while (root.Parent is { } parent)
        {
            root = parent;
        }

        if (isSettling || !root.branchNeedsLayout)
        {
            return;
        }

        isSettling = true;
        try
        {
            for (var pass = 0; pass < MostLayoutPasses && root.branchNeedsLayout; pass++)
            {
                root.LayOutBranch();
            }
        }
        finally
        {
            isSettling = false;
        }
    }

    private Node Settled()
    {
        SettleLayout();
        return this;
    }

    private void LayOutBranch()
    {
        branchNeedsLayout = false;
        foreach (var child in children)
        {
            if (child.branchNeedsLayout)
            {
                child.LayOutBranch();
            }
        }

        if (needsLayout)
        {
            needsLayout = false;
            foreach (var component in components)
            {
                (component as ILayoutElement)?.ApplyLayout();
            }
        }
    }

    private void OnResized()
    {
        if (Parent is { } parent && !IgnoresLayout)
        {
            parent.needsLayout = true;
        }

        InvalidateLayout();
        Repaint();
        foreach (var child in children)
        {
            if (child.IsStretched)
            {
                child.OnResized();
            }
        }
    }
}
