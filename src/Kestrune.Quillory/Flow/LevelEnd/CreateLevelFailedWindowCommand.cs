using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Play;
using Solvane.Ui;

namespace Kestrune.Quillory.Flow;

/// <summary>Shows the result of a level that was lost, or that the player is about to leave.</summary>
public sealed class CreateLevelFailedWindowCommand : Command
{
    [Inject] public Level Level { get; init; } = null!;
    [Inject] public UiBuilder UiBuilder { get; init; } = null!;

    public override void Execute() => UiBuilder.CreateWindowWithOptions<LevelFailedWindow>(
        new LevelEndWindowOptions { Data = Level.CurrentLevelResultData! });
}
