/*
 * Hands the level's result to the congratulations window, so that result must have been set on the
 * level before this command runs.
 */
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Play;
using Solvane.Ui;

namespace Kestrune.Quillory.Flow;

/// <summary>Cheers the win while the rest of the chain runs.</summary>
public sealed class ShowCongratulationsCommand : Command
{
    [Inject] public Level Level { get; init; } = null!;
    [Inject] public UiBuilder UiBuilder { get; init; } = null!;

    public override void Execute() => UiBuilder.CreateWindowWithOptions<CongratulationsWindow>(
        new CongratulationWindowOptions { LevelResultData = Level.CurrentLevelResultData! });
}
