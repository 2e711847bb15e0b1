namespace Solvane.Engine.Scenes;

// How a node and its tree are seen and hit.
public sealed partial class Node
{
    private static readonly EngineLocal<List<Node>> RaisedNodes = new(() => []);

    /// <summary>From 0 to 1; multiplied down the tree. It has no bearing on hit tests.</summary>
    public float Opacity { get; set => SetVisible(ref field, value); } = 1;

    /// <summary>Whether the tree is drawn and hit only inside this node's rectangle.</summary>
    public bool Clips { get; set => SetVisible(ref field, value); }

    /// <summary>Above 0, the tree is drawn and hit above everything of a lower order, wherever it hangs.</summary>
    public int SortingOrder
    {
        get;
        set
        {
            SetVisible(ref field, value);
            var raised = RaisedNodes.Value;
            raised.RemoveAll(node => node == this || node.IsDestroyed);
            if (value > 0)
            {
                raised.Insert(raised.FindLastIndex(node => node.SortingOrder <= value) + 1, this);
            }
        }
    }

    /// <summary>Whether the pointer stops at this node's rectangle. Buttons and lists set it themselves.</summary>
    public bool CatchesPointer { get; set; }

    /// <summary>Whether the pointer passes through the whole tree.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>The layer, 0 to 31, by which a <see cref="RayTest"/> picks or skips the node.</summary>
    public int Layer { get; set; }

    /// <summary>When false, the tree still stops the pointer but nothing in it answers.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The nodes with a sorting order, lowest first.</summary>
    internal static IReadOnlyList<Node> Raised => RaisedNodes.Value;

    internal bool IsInteractableInScene => Interactable && (Parent?.IsInteractableInScene ?? true);

    /// <summary>Asks for a new picture if the node can be seen.</summary>
    public void Repaint()
    {
        if (IsActiveInScene)
        {
            Screen.Invalidate();
        }
    }

    private void SetVisible<T>(ref T slot, T value)
        where T : IEquatable<T>
    {
        if (!slot.Equals(value))
        {
            slot = value;
            Repaint();
        }
    }
}
