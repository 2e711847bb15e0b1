namespace Solvane.Engine.Input;

/// <summary>Finds what the pointer meets.</summary>
public static class HitTest
{
    /// <summary>The topmost node that catches the pointer at a world point, or null.</summary>
    public static Node? At(Vector2 point) => Topmost(point, passed: null);

    /// <summary>Every node that would catch the pointer at a world point if those above it were gone.</summary>
    public static List<Node> AllAt(Vector2 point)
    {
        List<Node> hits = [];
        while (Topmost(point, hits) is { } hit)
        {
            hits.Add(hit);
        }

        return hits;
    }

    /// <summary>The handler that would get an event at a world point, or null.</summary>
    public static T? HandlerAt<T>(Vector2 point)
        where T : class => At(point) is { IsInteractableInScene: true } hit ? hit.FindInParents<T>() : null;

    private static Node? Topmost(Vector2 point, List<Node>? passed)
    {
        if (!Screen.Rect.Contains(point))
        {
            return null;
        }

        SceneManager.Root.SettleLayout();
        for (var i = Node.Raised.Count - 1; i >= 0; i--)
        {
            if (Node.Raised[i] is { IsActiveInScene: true } raised
                && Search(raised, raised.Parent!.ToLocal(point), passed) is { } hit)
            {
                return hit;
            }
        }

        return Search(SceneManager.Root, point, passed);
    }

    private static Node? Search(Node node, Vector2 pointInParent, List<Node>? passed)
    {
        if (node.IgnoresPointer || node.IsDoomed || (node.Children.Count == 0 && !node.CatchesPointer)
            || !Matrix3x2.Invert(node.CurrentLocalMatrix, out var toLocal))
        {
            return null;
        }

        var point = Vector2.Transform(pointInParent, toLocal);
        var isInside = node.CurrentRect.Contains(point);
        if (node.Clips && !isInside)
        {
            return null;
        }

        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i] is { Active: true, SortingOrder: <= 0 } child
                && Search(child, point, passed) is { } hit)
            {
                return hit;
            }
        }

        return node.CatchesPointer && isInside && passed?.Contains(node) != true ? node : null;
    }
}
