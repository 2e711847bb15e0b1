namespace Quillory.Harness;

// What a player sees and does. Everything goes through the input queue and the hit test.
public sealed partial class Game
{
    /// <summary>Raised with the window's pixel before every click.</summary>
    public Signal<Vector2> Clicked { get; } = new();

    /// <summary>The texts on the screen, in drawing order.</summary>
    public IReadOnlyList<string> Texts => [.. SceneManager.FindAll<Label>().Select(l => l.Text).Where(t => t != "")];

    public bool Shows<T>()
        where T : class => SceneManager.Find<T>() is not null;

    public bool Shows(string nodeName) => SceneManager.Find(nodeName) is not null;

    /// <summary>The topmost active component of a type.</summary>
    public T Find<T>()
        where T : class =>
        SceneManager.FindAll<T>().LastOrDefault() ?? throw new PlayException($"No {typeof(T).Name} is shown.");

    /// <summary>The topmost active node of a name; of several, one that the pointer can reach.</summary>
    public Node Find(string nodeName)
    {
        var namesakes = SceneManager.Root.SelfAndDescendants().Where(node => node.Name == nodeName).ToList();
        return namesakes.FindLast(CanReach) ?? namesakes.LastOrDefault()
            ?? throw new PlayException($"Nothing named \"{nodeName}\" is shown.");
    }

    /// <summary>Whether a click on the middle of the target would land on it and be answered.</summary>
    public bool CanReach(ISceneObject target) =>
        target.Node.IsActiveInScene
        && HitTest.HandlerAt<IClickHandler>(target.Node.WorldRect.Center) is Component handler
        && (handler.Node.IsWithin(target) || target.Node.IsWithin(handler) && handler is Button);

    public bool CanPress(string nodeName) => Shows(nodeName) && Find(nodeName) is var node && CanReach(node)
        && HitTest.HandlerAt<IClickHandler>(node.WorldRect.Center) is not Button { Interactable: false };

    public Game Press(string nodeName) => Tap(Find(nodeName));

    /// <summary>Waits until a button can be pressed, and presses it.</summary>
    public Game PressWhenReady(string nodeName) => WaitUntil(() => CanPress(nodeName), what: nodeName).Press(nodeName);

    /// <summary>Clicks the target and plays one frame. A target that is hidden, covered or off screen fails.</summary>
    public Game Tap(ISceneObject target) => TapAt(Aim(target));

    /// <summary>Clicks a world point, whatever is there, and plays one frame.</summary>
    public Game TapAt(Vector2 point) => Click(point).Frames();

    /// <summary>Clicks the target's place twice, so many frames apart.</summary>
    public Game DoubleTap(ISceneObject target, int framesApart = 0)
    {
        var point = Aim(target);
        return Click(point).Frames(framesApart).TapAt(point);
    }

    public Game Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        InputQueue.PointerDown(Screen.ToPixel(from));
        for (var frame = 1; frame <= frames; frame++)
        {
            InputQueue.PointerMoved(Screen.ToPixel(Vector2.Lerp(from, to, (float)frame / frames)));
            Frames();
        }

        InputQueue.PointerUp(Screen.ToPixel(to));
        InputQueue.PointerLeft();
        return Frames();
    }

    public Game Hover(ISceneObject target)
    {
        InputQueue.PointerMoved(Screen.ToPixel(Aim(target)));
        return Frames();
    }

    public Game TurnWheel(Vector2 point, float notches)
    {
        InputQueue.Wheel(Screen.ToPixel(point), notches);
        return Frames();
    }

    public Game PressKey(Key key)
    {
        InputQueue.KeyPressed(key);
        return Frames();
    }

    /// <summary>Queues a click for the next frame.</summary>
    internal Game Click(Vector2 point)
    {
        Clicked.Dispatch(Screen.ToPixel(point));
        InputQueue.PointerDown(Screen.ToPixel(point));
        InputQueue.PointerUp(Screen.ToPixel(point));
        return this;
    }

    private Vector2 Aim(ISceneObject target)
    {
        var point = target.Node.WorldRect.Center;
        return CanReach(target)
            ? point
            : throw new PlayException(
                $"{target.Node} takes no click at {point}; the pointer meets {HitTest.At(point)?.ToString() ?? "nothing"}.");
    }
}
