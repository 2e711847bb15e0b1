/*
 * Dispatches PrepareLevel with the provider's current level, read when the command runs, so a
 * sequence must change levels before this step.
 */
namespace Kestrune.Quillory.Levels;

/// <summary>Has the current level's area built.</summary>
public sealed class PrepareCurrentLevelCommand : Command
{
    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public PrepareLevel PrepareLevel { get; init; } = null!;

    public override void Execute() => PrepareLevel.Dispatch(LevelProvider.CurrentLevel);
}
