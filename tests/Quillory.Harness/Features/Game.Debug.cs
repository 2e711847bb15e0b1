using Solvane.Debug;

namespace Quillory.Harness;

// The debug panel, in a game that was started with GameSetup.Debugging.
public sealed partial class Game
{
    public Game OpenDebugPanel() => Shows<DebugPanel>() ? this : PressKey(Key.F1).Frames();

    /// <summary>Opens the panel and scrolls to a control, of the named tool or line if several have its name.</summary>
    public Node DebugControl(string name, string? within = null)
    {
        var list = OpenDebugPanel().Find<DebugPanel>().Node.Find<ScrollList>()!;
        var control = (within is null ? list.Node : list.Node.Find(within))?.Find(name)
            ?? throw new PlayException($"The debug panel has no \"{name}\".");
        list.ScrollTo(control);
        return control;
    }

    public Game PressDebug(string name, string? within = null) => Tap(DebugControl(name, within));
}

public sealed partial record GameSetup
{
    /// <summary>As if started with <c>--debug</c>.</summary>
    public GameSetup Debugging() => this with { Options = Options with { Debug = true } };
}
