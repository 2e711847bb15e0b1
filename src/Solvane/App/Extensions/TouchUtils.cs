namespace Solvane.App;

/// <summary>What lies under a pixel of the window, among colliders or controls, nearest first.</summary>
public static class TouchUtils
{
    private const float Reach = 100_000;
    private const float TouchRadius = 0.3f;

    public static Vector3? HitPoint(Vector2 pixel, int layerMask) =>
        RayTest.Cast(Screen.ToWorld(pixel), layerMask: layerMask, reach: Reach)
            .Select(hit => (Vector3?)hit.Point)
            .FirstOrDefault();

    public static Node? GetTouchedObject(Vector2 pixel) => GetSortedTouchedList(pixel).FirstOrDefault();

    /// <summary>The first <typeparamref name="T"/> on the touched node or one of its parents.</summary>
    public static T? GetTouchedComponent<T>(Vector2 pixel)
        where T : class => GetTouchedObject(pixel)?.FindInParents<T>();

    /// <inheritdoc cref="GetTouchedComponent{T}"/>
    public static T? GetTouchedComponentInParent<T>(Vector2 pixel)
        where T : class => GetTouchedComponent<T>(pixel);

    /// <summary>Also finds what the touch only just misses.</summary>
    public static List<Node> GetTouchedList(Vector2 pixel) =>
        [.. RayTest.Cast(Screen.ToWorld(pixel), TouchRadius).Select(hit => hit.Node)];

    public static List<T> GetTouchedComponents<T>(Vector2 pixel)
        where T : class => ComponentsOf<T>(GetTouchedList(pixel));

    public static List<T> GetTouchedComponentsInParent<T>(Vector2 pixel)
        where T : class =>
        [.. GetTouchedList(pixel).SelectMany(SelfAndParents).SelectMany(node => node.Components.OfType<T>())];

    public static List<Node> GetSortedTouchedList(Vector2 pixel) =>
        GetSortedTouchedListByWorldPoint(Screen.ToWorld(pixel));

    public static List<Node> GetSortedTouchedListByWorldPoint(Vector2 world) =>
        [.. RayTest.Cast(world).Select(hit => hit.Node)];

    /// <summary>Looks through the colliders that have no <typeparamref name="T"/> on them or on a parent.</summary>
    public static T? GetTouchedThroughComponent<T>(Vector2 pixel)
        where T : class =>
        GetSortedTouchedList(pixel).Select(node => node.FindInParents<T>()).OfType<T>().FirstOrDefault();

    public static T? GetComponentInUi<T>(Vector2 pixel)
        where T : class => GetComponentsInUi<T>(pixel).FirstOrDefault();

    public static List<T> GetComponentsInUi<T>(Vector2 pixel)
        where T : class => ComponentsOf<T>(HitTest.AllAt(Screen.ToWorld(pixel)));

    private static List<T> ComponentsOf<T>(IEnumerable<Node> nodes)
        where T : class => [.. nodes.Select(node => node.Get<T>()).OfType<T>()];

    private static IEnumerable<Node> SelfAndParents(Node node) =>
        node.Parent is { } parent ? SelfAndParents(parent).Prepend(node) : [node];
}
