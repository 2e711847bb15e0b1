namespace Solvane.Ui;

/// <summary>
/// A screen or pop-up. <see cref="UiBuilder"/> makes it from the template "UI/" + the name of its type; it comes and
/// goes through the <see cref="UiFader"/> on its node, or at once if there is none.
/// </summary>
public abstract class Window : UiElement
{
    private readonly List<Node> backdrops = [];
    private bool isWanted;

    [Inject] public WindowClosed WindowClosed { get; init; } = null!;
    [Inject] public WindowClosing WindowClosing { get; init; } = null!;
    [Inject] public WindowOpened WindowOpened { get; init; } = null!;
    [Inject] public WindowOpening WindowOpening { get; init; } = null!;

    public Signal Opened { get; } = new();

    public Signal Closing { get; } = new();

    public Signal Closed { get; } = new();

    /// <summary>Set by a template whose window always gets a dimming background.</summary>
    public bool ShowBack { get; set; }

    /// <summary>Whether the show transition has ended, and the window was neither hidden nor closed since.</summary>
    public bool IsOpen { get; private set; }

    public bool IsClosing { get; private set; }

    public virtual bool CloseOnBackgroundClick => false;

    public virtual bool TransparentBack => false;

    /// <summary>A static window ignores <see cref="Close"/>.</summary>
    public virtual bool IsStatic => false;

    /// <summary>Pop-ups lie above all other windows.</summary>
    public virtual bool IsPopup => false;

    /// <summary>Whether all beneath is blocked until the window has gone. A background has that effect too.</summary>
    public virtual bool IsModal => IsPopup;

    private UiFader Fader => Node.Get<UiFader>() ?? Node.Add(new DefaultFader());

    private bool IsGoing => IsClosing || Node.IsDoomed || IsDestroyed;

    public void Show()
    {
        if (IsGoing)
        {
            return;
        }

        isWanted = true;
        SetActive(true);
        WindowOpening.Dispatch(this);
        Fader.FadeIn(FinishOpening);
    }

    public virtual void ShowWithOptions(IWindowOptions? options) =>
        Log.Error($"Window {this} can not parse any options, use Window<T> instead");

    /// <summary>Takes the window off the screen, unannounced, until it is shown again.</summary>
    public virtual void Hide()
    {
        if (IsGoing)
        {
            return;
        }

        (IsHidden, IsOpen, isWanted) = (true, false, false);
        Fader.FadeOut(() => SetActive(isWanted));
    }

    /// <summary>Fades the window out and destroys it. Only the first call counts, and it ends all input.</summary>
    public void Close()
    {
        if (IsStatic || IsGoing)
        {
            return;
        }

        (IsClosing, IsOpen, Node.Interactable) = (true, false, false);

        // The window no longer answers, so it has to go even if someone fails to see it off.
        try
        {
            BeforeClosing();
            WindowClosing.Dispatch(this);
            Closing.Dispatch();
        }
        finally
        {
            Fader.FadeOut(FinishClosing);
        }
    }

    /// <summary>Puts the window's pivot at a world point.</summary>
    public void AnchorToPoint(Vector2 world) => Node.Position = world;

    public virtual void OnBackPressed()
    {
    }

    /// <summary>Moves a sibling directly behind the window, to be hidden and destroyed with it.</summary>
    internal void AddBackdrop(Node backdrop)
    {
        backdrop.SiblingIndex = Node.SiblingIndex;
        backdrops.Add(backdrop);
        Node.WhenDestroyed(backdrop.Destroy);
    }

    protected virtual void OnWindowOpened()
    {
    }

    protected virtual void BeforeClosing()
    {
    }

    private void SetActive(bool isActive)
    {
        backdrops.ForEach(backdrop => backdrop.Active = isActive);
        Node.Active = isActive;
    }

    private void FinishOpening()
    {
        if (isWanted && !IsGoing)
        {
            (IsHidden, IsOpen) = (false, true);
            Opened.Dispatch();
            OnWindowOpened();
            WindowOpened.Dispatch(this);
        }
    }

    private void FinishClosing()
    {
        try
        {
            Closed.Dispatch();
            WindowClosed.Dispatch(this);
        }
        finally
        {
            Node.Destroy();
        }
    }
}
