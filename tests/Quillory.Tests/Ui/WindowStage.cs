/*
 * Provides a window system without the rest of the game, and a dialog that records what happens to
 * it. WindowStage is a context that binds just the UI installer and sets up a full-size counting
 * button and a UI root in the persistent scene. Tests call Open with a way to build a window, then
 * drive it through Game. Dispose ends the game, so a stage belongs in a using.
 */
using Solvane.App;
using Solvane.Ui;

namespace Quillory.Tests.Ui;

/// <summary>The window module alone, over a screen-sized button that counts the clicks that get through.</summary>
internal sealed class WindowStage : Context, IDisposable
{
    /// <summary>
    /// Game is already there when this body runs, since C# runs property initialisers before
    /// constructors.
    /// </summary>
    public WindowStage()
    {
        Start();
        var back = new Template<UiBackground>(() => new UiBackground().Stretched());
        SceneManager.Persistent.With(
            new Button(() => ClicksBeneath++).Stretched(), UiRoot.Build(UiRootType.Local, back));
    }

    public Game Game { get; } = Game.Empty();

    public UiBuilder Builder => Game.Get<UiBuilder>();

    public int ClicksBeneath { get; private set; }

    public void Dispose() => Game.Dispose();

    public T Open<T>(Func<T> template, IWindowOptions? options = null)
        where T : Window
    {
        // The window is registered under its type's name just before it is created, so each call
        // supplies its own template.
        Assets.Register($"UI/{typeof(T).Name}", new Template<T>(template));
        return Builder.CreateWindow<T>(options: options);
    }

    protected override void MapBindings() =>
        ((IContextInstaller)new UiInstaller()).ExecuteAfterBind(InjectionBinder, CommandBinder);

    protected override void Launch()
    {
    }
}

/// <summary>A panel with a close button, which notes all that happens to it.</summary>
internal class Dialog : Window<Dialog.Request>
{
    public Dialog() => this.Sized(800, 800).With(new Button(Press).Sized(200).Named("CloseButton"));

    public List<string> Events { get; } = [];

    public Action? WhenPrepared { get; init; }

    /// <summary>
    /// Events from signals and from overridden methods go into the same list, so a test can compare
    /// their order.
    /// </summary>
    protected override void OnCreate()
    {
        Listen(WindowOpening, _ => Events.Add("WindowOpening"));
        Listen(WindowOpened, _ => Events.Add("WindowOpened"));
        Listen(WindowClosing, _ => Events.Add("WindowClosing"));
        Listen(WindowClosed, _ => Events.Add("WindowClosed"));
        Listen(Opened, () => Events.Add("Opened"));
        Listen(Closing, () => Events.Add("Closing"));
        Listen(Closed, () => Events.Add("Closed"));
    }

    protected override void Prepare()
    {
        Events.Add("Prepare");
        WhenPrepared?.Invoke();
    }

    protected override void OnWindowOpened() => Events.Add("OnWindowOpened");

    protected override void BeforeClosing() => Events.Add("BeforeClosing");

    private void Press()
    {
        // Noted before Close, so that it precedes whatever closing adds.
        Events.Add("Pressed");
        Close();
    }

    internal sealed record Request : IWindowOptions;
}
