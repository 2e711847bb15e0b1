namespace Solvane.App;

// A pixel is counted from the window's upper left corner, as everywhere in the engine.
public static partial class Extensions
{
    private const int SceneLayers = 0xFFFFFF;

    public static Vector2 ScreenPointToLocalPoint(this Node node, Vector2 pixel) => node.ToLocal(Screen.ToWorld(pixel));

    public static Vector2 CanvasPoint(this ISceneObject item, Vector2 pixel) =>
        item.Node.ScreenPointToLocalPoint(pixel);

    public static Vector2 ToScreenPoint(this Vector2 world) => Screen.ToPixel(world);

    /// <summary>Where the item is on a canvas that covers the screen, counted from that canvas's middle.</summary>
    public static Vector2 GetScreenPosition(this ISceneObject item, Node canvas) =>
        item.Node.Position / Screen.Size * canvas.Size;

    /// <summary>The world point on the canvas in front of the collider under a pixel; null if there is none.</summary>
    public static Vector2? ScreenPointToRectPoint(this Vector2 pixel) =>
        TouchUtils.HitPoint(pixel, SceneLayers)?.AsVector2();

    public static Vector3 ZoomToCamera(this Vector3 point, float length) =>
        point + (Vector3.Normalize(RayTest.CameraPosition - point) * length);
}
