/*
 * Links the saved step records with the scene's tutorial window. Init finds the window, subscribes
 * to its count and has it create and then arm the starters; from then on each reported change
 * updates the active name and flag.
 */
using Solvane.Persistence;

namespace Kestrune.Quillory.Tutorials;

/// <summary>Owns the saved records of the tutorials, and follows the window's count of running steps.</summary>
public sealed class TutorialManager : SaveableComponent<TutorialCompletionSaveData>, ITutorialManager
{
    public List<TutorialSaveData> TutorialsData { get; set; } = [];

    public bool IsTutorialsActive { get; set; }

    public Signal<bool> OnTutorialsActiveChanged { get; } = new();

    public string? ActiveTutorialName { get; private set; }

    public void Init()
    {
        if (SceneManager.Find<ITutorialWindow>() is not { } window)
        {
            Log.Warning("<color=red>Couldn't find tutorials view instance at scene!</color>");
            return;
        }

        // Subscribed before the starters are armed, so that a step which starts during arming is
        // counted.
        window.ActiveTutorialsAmountChanged.AddListener(OnActiveTutorialsAmountChanged);
        window.InitStarters();
        window.AwakeStepsStarters();
    }

    /// <summary>
    /// Copies each record, so a later change of IsCompleted on a live one does not reach the save.
    /// </summary>
    public override TutorialCompletionSaveData Serialize() =>
        new() { Tutorials = [.. TutorialsData.Select(record => record with { })] };

    public override void Deserialize(TutorialCompletionSaveData save, DateTime saveTime) =>
        TutorialsData = [.. save.Tutorials ?? []];

    private void OnActiveTutorialsAmountChanged(int newAmount, string stepName)
    {
        ActiveTutorialName = stepName;
        var isActive = newAmount > 0;
        // Counts of 0, 1, 2, 1, 0 dispatch twice: true at the first 1, false at the last 0. The
        // name and flag are set first, so listeners read the new state.
        if (isActive != IsTutorialsActive)
        {
            IsTutorialsActive = isActive;
            OnTutorialsActiveChanged.Dispatch(isActive);
        }
    }
}
