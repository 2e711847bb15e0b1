using CommunityToolkit.Mvvm.ComponentModel;
using Kestrune.Quillory.Flow;
using Kestrune.Quillory.Levels;
using Kestrune.Quillory.Play;
using static Kestrune.Quillory.Tools.DebugKit;

namespace Kestrune.Quillory.Tools;

/// <summary>Unlocks and starts any level, without an entry price and without counting an attempt.</summary>
public sealed partial class SelectLevelDebugComponent : LevelDebugComponent
{
    private const float SecondsBeforeDeal = 0.5f;

    private bool isStarting;

    [Inject] public PrepareLevel PrepareLevel { get; init; } = null!;
    [Inject] public SwitchToGameView SwitchToGameView { get; init; } = null!;
    [Inject] public OpenLevelFailedWindow OpenLevelFailedWindow { get; init; } = null!;

    [ObservableProperty]
    public partial int SelectedLevel { get; set; } = 1;

    /// <summary>During a level it only opens the failed window, through which that level must be left first.</summary>
    public void StartLevel()
    {
        if (SceneManager.Find<GameWindow>() is not null)
        {
            if (FindLevelToEnd() is { } view)
            {
                Announce(OpenLevelFailedWindow, view);
            }
        }
        else if (!isStarting)
        {
            Enter().Forget();
        }
    }

    [Template("DebugPanel/SelectLevelDebugComponent")]
    internal static SelectLevelDebugComponent Build(SelectLevelDebugComponent tool) => tool.Lines(
        Stepper(tool, t => t.SelectedLevel, level => tool.SelectedLevel = level, small: 1, large: 10),
        Line(Remark("From the home screen"), Command("Start level", tool.StartLevel, Art.GreenButton).Wide(352)));

    private async Task Enter()
    {
        // Left open, it would offer to start a second level over this one.
        SceneManager.Find<LevelGoalWindow>()?.Close();
        _ = LevelProvider.IncreaseLastUnlockedLevelTo(SelectedLevel);
        LevelProvider.TryMoveTo(SelectedLevel);
        PrepareLevel.Dispatch(LevelProvider.CurrentLevel);
        isStarting = true;

        // Not the view's own delay: the level must start even if the panel is closed meanwhile.
        await SecondsBeforeDeal;
        isStarting = false;
        SwitchToGameView.Dispatch();
    }
}
