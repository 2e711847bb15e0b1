/*
 * Counts SecondsLeft down each update and refreshes the three properties derived from it, which
 * the template binds. A fully watched ad closes the window and play goes on; CloseWindow instead
 * records the failure and opens the failed window. Running out of time only takes away the ad.
 */
using CommunityToolkit.Mvvm.ComponentModel;
using Kestrune.Quillory.Levels;
using Solvane.Monetization;
using Solvane.Ui;

namespace Kestrune.Quillory.Play;

/// <summary>Gives a stuck player a few seconds to choose an ad over the end of the level.</summary>
public sealed partial class EndLevelWindow : Window, IUpdatable
{
    private const float CountdownSeconds = 10;

    /// <summary>
    /// Set while an ad is awaited, so a second tap can't ask for another.
    /// </summary>
    private bool isWatching;

    [Inject] public IAdvertiser Advertiser { get; init; } = null!;
    [Inject] public ILevelProvider LevelProvider { get; init; } = null!;
    [Inject] public OpenLevelFailedWindow OpenLevelFailedWindow { get; init; } = null!;

    public override bool IsPopup => true;

    public bool CanWatchAd => SecondsLeft > 0;

    /// <summary>
    /// Rounded to whole seconds: 9.6 shows as 10.
    /// </summary>
    public string TimerText => $"{SecondsLeft:F0}";

    /// <summary>From 1 down to 0.</summary>
    public float TimerProgress => SecondsLeft / CountdownSeconds;

    [ObservableProperty]
    [NotifyPropertyChangedFor(nameof(CanWatchAd), nameof(TimerText), nameof(TimerProgress))]
    private partial float SecondsLeft { get; set; } = CountdownSeconds;

    /// <summary>
    /// With 0.01 left and a 0.016 frame this gives 0, so the bar can't go negative.
    /// </summary>
    public void Update() => SecondsLeft = Math.Max(SecondsLeft - Time.Delta, 0);

    public async Task WatchAdForReward()
    {
        if (isWatching)
        {
            return;
        }

        isWatching = true;
        if (await Advertiser.ShowRewardedAd("placement") == AdWatchResult.Watched)
        {
            Close();
        }

        isWatching = false;
    }

    public void CloseWindow()
    {
        var level = LevelProvider.CurrentLevel;
        // Set before the dispatch, so whoever opens the failed window finds the reason in the
        // level.
        level.CurrentLevelResultData!.FailCondition = FailConditions.NoMatches;
        OpenLevelFailedWindow.Dispatch(level);
        Close();
    }

    public void RestartLevel() => CloseWindow();
}
