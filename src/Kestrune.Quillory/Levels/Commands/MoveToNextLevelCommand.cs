/*
 * Advances the campaign by one level through ILevelProvider and logs the outcome of both steps.
 */
namespace Kestrune.Quillory.Levels;

/// <summary>Unlocks the next level and makes it the current one.</summary>
public sealed class MoveToNextLevelCommand : Command
{
    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;

    public override void Execute()
    {
        // Unlocking comes before moving. A false result means that the next level was unlocked
        // already, as after a replay, so the move is tried either way.
        var unlocked = LevelProvider.TryUnlockNextLevel()
            ? " <color=green>was unlocked</color>"
            : " <color=red>wasn't unlocked</color>, " +
                $"last unlocked level number is: {LevelProvider.LastUnlockedLevelNumber}";
        var moved = LevelProvider.TryMoveToNextLevel()
            ? $" <color=green> successfully moved to next: {LevelProvider.CurrentLevelNumber}</color>"
            : " <color=red> wasn't moved to next!";
        Log.Info($"New level{unlocked}and current level index {moved}");
    }
}
