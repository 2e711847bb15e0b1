/*
 * Deletes preferences, save files or both from three buttons, each of which passes the state of
 * the quit switch to its wipe. ResetAllSaves chains the other two wipes, and a quit is requested
 * only after the deletions are done.
 */
using Solvane.Persistence;
using static Kestrune.Quillory.Tools.DebugKit;

namespace Kestrune.Quillory.Tools;

/// <summary>Wipes what is stored. A game that goes on running writes its progress back with its next save.</summary>
public sealed class ResetSavesDebugComponent : View
{
    [Inject] public ChangeSaveBehaviour ChangeSaveBehaviour { get; init; } = null!;

    public static void QuitApplication() => GameEngine.Current.RequestQuit();

    public static void ClearPlayerPrefs(bool quitApplication)
    {
        Preferences.DeleteAll();
        if (quitApplication)
        {
            QuitApplication();
        }
    }

    public void ClearPersistentSaves(bool quitApplication)
    {
        // Neither a write that is under way nor one on the way out may bring the progress back.
        Workers.WaitUntilIdle();
        // A name that has no file yet does no harm, since File.Delete ignores a missing file.
        foreach (var name in LocalSaveWorker.AllNames)
        {
            File.Delete(DataFolder.PathOf(name));
        }

        if (quitApplication)
        {
            // Saving is switched off before the quit is requested, so that shutting down does not
            // write the deleted progress back.
            ChangeSaveBehaviour.Dispatch(SaveBehaviour.SaveDisabled, SaveBlockingContext.Reloading);
            QuitApplication();
        }
    }

    public void ResetAllSaves(bool quitApplication)
    {
        // Passes false, because quitting here would come before the save files are gone.
        ClearPlayerPrefs(quitApplication: false);
        ClearPersistentSaves(quitApplication);
    }

    [Template("DebugPanel/ResetSavesDebugComponent")]
    internal static ResetSavesDebugComponent Build(ResetSavesDebugComponent tool)
    {
        // Starts switched on, so a wipe also quits unless the switch is turned off first.
        var quits = Switch().Named("QuitAfterwards").Configure(toggle => toggle.IsOn = true);
        return tool.Lines(
            Line(
                Wipe("Clear settings", ClearPlayerPrefs),
                Wipe("Clear save", tool.ClearPersistentSaves),
                Wipe("Clear both", tool.ResetAllSaves)),
            Line(quits, Remark("Quit afterwards"), Command("Quit now", QuitApplication).Wide(318)));

        Button Wipe(string caption, Action<bool> wipe) =>
            Command(caption, () => wipe(quits.IsOn), Art.RedButton).Growing();
    }
}
