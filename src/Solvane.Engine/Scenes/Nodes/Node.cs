namespace Solvane.Engine.Scenes;

/// <summary>What stays the same when a node changes its parent.</summary>
public enum Keep
{
    /// <summary>Its anchors, offsets, scale and angles, so it moves with the change.</summary>
    Local,

    /// <summary>Its place, size, scale and angle on screen.</summary>
    World,
}

/// <summary>A rectangle in the scene tree that carries components. Later children are drawn above earlier ones.</summary>
public sealed partial class Node(string name = "Node") : ISceneObject
{
    private readonly List<Node> children = [];
    private readonly List<Component> components = [];
    private List<Action>? cleanUps;
    private Signal? childrenChanged;
    private bool isRoot;

    public string Name { get; set; } = name;

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Raised after a child came or went.</summary>
    public Signal ChildrenChanged => childrenChanged ??= new Signal();

    /// <summary>The node's own switch. An inactive tree is not drawn, hit, laid out or updated.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                Parent?.InvalidateLayout();
                RefreshActivity();
            }
        }
    } = true;

    /// <summary>Whether the node is in a scene, and it and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    /// <summary>Whether <see cref="Destroy"/> was called on this node.</summary>
    public bool IsDoomed { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Whether this node or a parent is doomed or destroyed, so that it will not see another frame.</summary>
    public bool IsGoing => IsDoomed || IsDestroyed || (Parent?.IsGoing ?? false);

    /// <summary>The node's place among its siblings; a value out of range means the nearest end.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { } parent)
            {
                parent.children.Remove(this);
                parent.children.Insert(Math.Clamp(value, 0, parent.children.Count), this);
                parent.InvalidateLayout();
                Repaint();
            }
        }
    }

    Node ISceneObject.Node => this;

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Makes the node the last child of a parent; nothing happens if it is that parent's child already.</summary>
    public void SetParent(ISceneObject parent, Keep keep = Keep.Local)
    {
        var (oldParent, newParent) = (Parent, parent.Node);
        if (newParent == oldParent)
        {
            return;
        }

        RequireAdoptableBy(newParent);
        var placement = keep == Keep.World ? WorldPlacement : default;
        oldParent?.children.Remove(this);
        oldParent?.InvalidateLayout();
        Parent = newParent;
        newParent.children.Add(this);
        OnResized();
        if (keep == Keep.World)
        {
            WorldPlacement = placement;
        }

        RefreshActivity();
        oldParent?.childrenChanged?.Dispatch();
        newParent.childrenChanged?.Dispatch();
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Prepare();
        component.FollowActivity();
        Repaint();
        return component;
    }

    /// <summary>Destroys the tree at the end of the frame, with its tweens, routines, bindings and subscriptions.</summary>
    public void Destroy()
    {
        if (!IsDoomed && !IsDestroyed)
        {
            IsDoomed = true;
            Lifecycle.ScheduleDestruction(this);
        }
    }

    public void DestroyChildren() => children.ForEach(child => child.Destroy());

    /// <summary>Runs an action when the node is destroyed, or now if it has been.</summary>
    public void WhenDestroyed(Action cleanUp)
    {
        if (IsDestroyed)
        {
            cleanUp();
        }
        else
        {
            (cleanUps ??= []).Add(cleanUp);
        }
    }

    /// <summary>The names from the scene down to this node.</summary>
    public override string ToString() => Parent is { isRoot: false } parent ? $"{parent}/{Name}" : Name;

    /// <summary>Like <see cref="Destroy"/>, but at once.</summary>
    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        Active = false;
        var tree = SelfAndDescendants(includeInactive: true).ToList();
        tree.ForEach(node => node.IsDestroyed = true);
        foreach (var node in tree)
        {
            node.components.ForEach(component => component.End());
            node.cleanUps?.ForEach(Log.Guard);
            node.cleanUps = null;
        }

        (var parent, Parent) = (Parent, null);
        parent?.children.Remove(this);
        if (parent?.childrenChanged is { } changed)
        {
            Log.Guard(changed.Dispatch);
        }
    }

    internal static Node CreateRoot(Vector2 size) =>
        new("Canvas") { isRoot = true, IsActiveInScene = true, SizeDelta = size };

    private void RequireAdoptableBy(Node parent)
    {
        if (IsDestroyed || parent.IsDestroyed)
        {
            throw new InvalidOperationException(
                $"Cannot put {this} under {parent}: one is destroyed. Wait with Delay, which ends with its component.");
        }

        if (parent.IsWithin(this))
        {
            throw new InvalidOperationException($"Cannot put {this} under {parent}, which is part of it.");
        }
    }

    /// <summary>The whole tree is marked and injected before any callback runs, so callbacks see a settled tree.</summary>
    private void RefreshActivity()
    {
        if (IsActiveInScene == (Active && Parent is { IsActiveInScene: true }))
        {
            return;
        }

        List<Component> affected = [];
        MarkActivity(!IsActiveInScene, affected);
        Screen.Invalidate();
        affected.ForEach(component => component.Prepare());
        affected.ForEach(component => component.FollowActivity());
    }

    private void MarkActivity(bool isActive, List<Component> affected)
    {
        IsActiveInScene = isActive;
        affected.AddRange(components);
        foreach (var child in children)
        {
            if (child.Active)
            {
                child.MarkActivity(isActive, affected);
            }
        }
    }
}
