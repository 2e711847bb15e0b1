using Solvane.Ui;

namespace Quillory.Harness;

// The windows of the game.
public sealed partial class Game
{
    /// <summary>The windows that have not begun to close, oldest first.</summary>
    public IReadOnlyList<Window> Windows => Get<UiBuilder>().CurrentWindows;

    /// <summary>Whether a window of the type has finished opening and has not begun to close.</summary>
    public bool IsOpen<T>()
        where T : Window => Windows.OfType<T>().Any(window => window.IsOpen);

    /// <summary>Waits until a window of the type is open, and gives the newest.</summary>
    public T Window<T>()
        where T : Window => WaitFor<T>().Windows.OfType<T>().Last(window => window.IsOpen);

    public Game WaitFor<T>(float seconds = 20)
        where T : Window => WaitUntil(IsOpen<T>, seconds, $"{typeof(T).Name} to open");

    /// <summary>Waits until no window of the type is left on the screen, and none is about to come.</summary>
    public Game WaitUntilGone<T>(float seconds = 20)
        where T : Window =>
        WaitUntil(() => !Shows<T>() && !Windows.OfType<T>().Any(), seconds, $"{typeof(T).Name} to close");

    /// <summary>Opens a window directly, where the way a player gets to it is not the point, and waits for it.</summary>
    public T Open<T>(IWindowOptions? options = null)
        where T : Window
    {
        var window = Get<UiBuilder>().CreateWindow<T>(options: options);
        Frames().WaitUntil(() => window.IsOpen, what: $"{typeof(T).Name} to open");
        return window;
    }
}
