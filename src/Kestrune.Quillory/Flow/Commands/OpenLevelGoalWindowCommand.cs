/*
 * Passes the injected flag straight to the goal window, without the checks that
 * OpenLevelGoalWindowCommandWithConditions makes before it opens the same window.
 */
using Kestrune.Quillory.Play;
using Solvane.Ui;

namespace Kestrune.Quillory.Flow;

/// <summary>Opens the goal window on request.</summary>
public sealed class OpenLevelGoalWindowCommand : Command
{
    [Inject] public bool OpenedFromHome { get; init; }
    [Inject] public UiBuilder UiBuilder { get; init; } = null!;

    public override void Execute() => UiBuilder.CreateWindowWithOptions<LevelGoalWindow>(
        new LevelGoalWindowOptions { OpenedFromHomeWindow = OpenedFromHome });
}
