using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Play;
using Solvane.Ui;

namespace Kestrune.Quillory.Flow;

/// <summary>Ends the way home with the goal window: after a win in the early levels, and after any loss.</summary>
public sealed class OpenLevelGoalWindowCommandWithConditions : Command
{
    [Inject] public ShouldPrepareForNextLevelModel Model { get; init; } = null!;
    [Inject] public LevelBasedConfigs Configs { get; init; } = null!;
    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public UiBuilder UiBuilder { get; init; } = null!;

    private bool OpensByItself => Configs.LevelSettings is { OpenLevelGoalOnLevelComplete: true } settings
        && LevelProvider.CurrentLevelNumber <= settings.LevelGoalAutoOpenMaxLevel;

    /// <summary>Earlier commands can hold the sequence for long enough that the player presses Play first.</summary>
    private bool IsPlayerAhead => UiBuilder.CurrentWindows.Any(window => window is LevelGoalWindow or GameWindow);

    public override void Execute()
    {
        if (Model.ShouldOpenGoalWindow && (Model.IsRetry || OpensByItself) && !IsPlayerAhead)
        {
            UiBuilder.CreateWindowWithOptions<LevelGoalWindow>(
                new LevelGoalWindowOptions { OpenedFromHomeWindow = true });
        }
    }
}
