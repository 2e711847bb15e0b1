/*
 * Builds windows from templates, puts them under a root of the scene with whatever must lie behind
 * them, and shows them. CreateWindow does the work that the other creating methods pass on to it:
 * it finds the root, builds, places, tracks and only then shows. The list of tracked windows
 * answers IsAnyWindowsOpened, and a window leaves it when closing starts or its node is destroyed.
 */
namespace Solvane.Ui;

/// <summary>Tells whether any window is up.</summary>
public interface IWindowsChecker
{
    bool IsAnyWindowsOpened { get; }
}

/// <summary>Creates and shows every window, and keeps track of it until it starts to close.</summary>
public sealed class UiBuilder : IWindowsChecker
{
    private readonly Dictionary<string, Template<Window>?> cache = [];
    private readonly List<Window> currentWindows = [];

    /// <summary>A copy of the tracked windows, oldest first.</summary>
    public IReadOnlyList<Window> CurrentWindows => [.. currentWindows];

    public bool IsAnyWindowsOpened => currentWindows.Count > 0;

    public T CreateWindow<T>(
        UiRootType rootType = UiRootType.Local, IWindowOptions? options = null, bool withBackground = false)
        where T : Window
    {
        // Looked up before anything is built, so a missing root throws without leaving a stray
        // window.
        var root = SceneManager.FindAll<UiRoot>().FirstOrDefault(candidate => candidate.Type == rootType)
            ?? throw new InvalidOperationException($"Can not find UiRoot of type {rootType}");
        var window = (T)TemplateOf(typeof(T).Name).Build();
        Place(window, root, withBackground || window.ShowBack);
        // Tracking comes before showing because a window can end early: InfoPopUp destroys its
        // node in Prepare when its message is already up.
        Track(window);
        if (options is null)
        {
            window.Show();
        }
        else
        {
            window.ShowWithOptions(options);
        }

        return window;
    }

    public T CreateWindowWithOptions<T>(IWindowOptions options, UiRootType rootType = UiRootType.Local)
        where T : Window => CreateWindow<T>(rootType, options);

    public void ShowInfoPopUp(string text) => CreateWindowWithOptions<InfoPopUp>(new InfoPopUpOptions { Text = text });

    private static void Place(Window window, UiRoot root, bool withBackground)
    {
        var container = window.IsPopup ? root.PopUpsParent : root.WindowsParent;
        window.AddTo(container);

        // The background goes as soon as closing starts; the shield stays for as long as the window.
        if (withBackground || window.IsModal)
        {
            window.AddBackdrop(new Node("Shield").Stretched().Blocking().AddTo(container));
        }
        else if (window is { IsPopup: true, IsBlockingDrag: true })
        {
            // Without a shield, the pop-up's own graphics must block, including inactive ones that
            // may appear later.
            foreach (var graphic in window.Node.FindAll<Graphic>(includeInactive: true))
            {
                graphic.Blocking();
            }
        }

        if (withBackground)
        {
            Dim(window, root.SpawnBackground(container));
        }
    }

    private static void Dim(Window window, UiBackground background)
    {
        window.AddBackdrop(background.Node);
        window.Closing.AddListener(background.Node.Destroy);
        if (window.CloseOnBackgroundClick)
        {
            background.ClickAction = window.Close;
        }

        if (window.TransparentBack)
        {
            background.MakeTransparent();
        }
    }

    private Template<Window> TemplateOf(string name)
    {
        // A null entry counts as a miss, so a failed load is tried again at the next request.
        if (cache.GetValueOrDefault(name) is null)
        {
            cache[name] = Assets.LoadTemplate<Window>($"UI/{name}");
            Log.Info($"loading UI/{name}");
        }

        return cache[name] ?? throw new WindowNotFoundException($"Can't find window prefab for: {name}");
    }

    private void Track(Window window)
    {
        currentWindows.Add(window);
        window.Closing.AddListener(Untrack);
        // Covers a node destroyed without closing. After a normal close Untrack may run twice, and
        // the second Remove finds nothing.
        window.Node.WhenDestroyed(Untrack);

        void Untrack() => currentWindows.Remove(window);
    }
}
