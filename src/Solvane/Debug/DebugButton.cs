/*
 * Toggles the debug panel from the keyboard. OnCreate either starts listening for key presses or
 * destroys the node; each F1 press then closes the open panel or instantiates a new one.
 */
using Solvane.App;

namespace Solvane.Debug;

/// <summary>In a debug run, opens and closes the panel with F1. In any other it removes itself.</summary>
public sealed class DebugButton : View
{
    private DebugPanel? panel;

    [Inject] public StartOptions StartOptions { get; init; } = null!;

    /// <summary>
    /// Closing does not clear the reference, so the node's doomed state is checked along with null.
    /// </summary>
    private bool IsOpen => panel is { Node.IsDoomed: false };

    public void ShowDebugPanel()
    {
        if (!IsOpen)
        {
            panel = Assets.RequireTemplate<DebugPanel>(DebugPanel.TemplatePath).Instantiate(this);
        }
    }

    protected override void OnCreate()
    {
        if (StartOptions.Debug)
        {
            Listen(Keyboard.Pressed, Answer);
        }
        else
        {
            Node.Destroy();
        }
    }

    private void Answer(Key key)
    {
        if (key != Key.F1)
        {
            return;
        }

        if (IsOpen)
        {
            panel!.Close();
        }
        else
        {
            ShowDebugPanel();
        }
    }
}
