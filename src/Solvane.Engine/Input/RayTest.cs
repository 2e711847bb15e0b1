namespace Solvane.Engine.Input;

/// <summary>The node that a ray met, and where.</summary>
public readonly record struct RayHit(Node Node, Vector3 Point);

/// <summary>The one camera. It has no perspective, so its rays run straight into the canvas.</summary>
public static class RayTest
{
    public const int AllLayers = ~0;

    private const int MostLayers = 32;

    private static readonly EngineLocal<List<string>> LayerNames = new(() => ["Default"]);

    public static Vector3 CameraPosition => new(0, 0, -Screen.Height);

    /// <summary>The number of a named layer. A new name takes the next free one.</summary>
    public static int LayerOf(string name)
    {
        var names = LayerNames.Value;
        if (!names.Contains(name))
        {
            ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(names.Count, MostLayers);
            names.Add(name);
        }

        return names.IndexOf(name);
    }

    /// <summary>What a ray of some thickness meets through a world point, nearest first.</summary>
    public static IEnumerable<RayHit> Cast(
        Vector2 point, float radius = 0, int layerMask = AllLayers, float reach = float.PositiveInfinity) =>
        from collider in SceneManager.FindAll<Collider>().Reverse()
        let node = collider.Node
        where (layerMask & (1 << node.Layer)) != 0 && collider.Depth - CameraPosition.Z <= reach
        let nearest = node.Contains(point)
            ? point
            : node.ToWorld(Vector2.Clamp(node.ToLocal(point), node.Rect.Min, node.Rect.Max))
        where Vector2.Distance(nearest, point) <= radius
        orderby collider.Depth
        select new RayHit(node, new Vector3(nearest, collider.Depth));
}
