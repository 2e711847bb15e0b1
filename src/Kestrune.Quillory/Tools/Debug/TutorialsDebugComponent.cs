/*
 * Mirrors the tutorial window's SaveTutorialCompletionData flag in a switch: OnStart reads the
 * flag once, and after that each change of the switch writes it back and logs the outcome.
 */
using Kestrune.Quillory.Tutorials;
using static Kestrune.Quillory.Tools.DebugKit;

namespace Kestrune.Quillory.Tools;

/// <summary>Switches off the recording of finished tutorials, so that they run again at the next launch.</summary>
public sealed class TutorialsDebugComponent : Component
{
    private Toggle toggle = null!;
    private TutorialWindow tutorialView = null!;

    public void SetTutorialCompletionDataSaveTo(bool isSaved)
    {
        tutorialView.SaveTutorialCompletionData = isSaved;
        var outcome = isSaved ? "<color=green>will be saved.</color>" : "<color=red>won't be saved!</color>";
        Log.Info($"<color=yellow> Tutorial completion data</color> {outcome}");
    }

    [Template("DebugPanel/TutorialsDebugComponent")]
    internal static TutorialsDebugComponent Build(TutorialsDebugComponent tool) => tool.Lines(
        Line(Switch().Named("SaveTutorials").As(out tool.toggle), Remark("Remember finished tutorials")));

    protected override void OnStart()
    {
        // The window must already be in the scene, as its flag is read straight away.
        tutorialView = SceneManager.Find<TutorialWindow>()!;
        // Set before listening starts, so that taking over the current state is not handled as a
        // change by the user.
        toggle.IsOn = tutorialView.SaveTutorialCompletionData;
        Listen(toggle.ValueChanged, SetTutorialCompletionDataSaveTo);
    }
}
