namespace Solvane.Engine.Scenes;

public sealed partial class Node
{
    /// <summary>This node's first component of a type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class =>
        Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}. Add one in its template.");

    /// <summary>The nearest component of a type on this node or an ancestor, or null.</summary>
    public T? FindInParents<T>()
        where T : class => Get<T>() ?? Parent?.FindInParents<T>();

    /// <summary>The first component of a type in this tree, or null.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindAll<T>(bool includeInactive = false)
        where T : class => SelfAndDescendants(includeInactive).Select(node => node.Get<T>()).OfType<T>();

    /// <summary>The first node of that name in this tree, or null.</summary>
    public Node? Find(string nodeName, bool includeInactive = false) =>
        SelfAndDescendants(includeInactive).FirstOrDefault(node => node.Name == nodeName);

    /// <summary>The tree in drawing order. Inactive and doomed branches are left out unless asked for.</summary>
    public IEnumerable<Node> SelfAndDescendants(bool includeInactive = false)
    {
        Stack<Node> pending = new([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
            {
                if (includeInactive || node.children[i] is { Active: true, IsDoomed: false })
                {
                    pending.Push(node.children[i]);
                }
            }
        }
    }

    /// <summary>Whether this node is the given one or lies below it.</summary>
    public bool IsWithin(ISceneObject ancestor) => this == ancestor.Node || (Parent?.IsWithin(ancestor) ?? false);
}
