/*
 * Turns the two ad signals into two flags that the template shows as notices. A request sets
 * Waiting, and the end of the ad clears it, either silently or by way of a timeout message that
 * hides itself after 2.5 seconds.
 */
using CommunityToolkit.Mvvm.ComponentModel;
using Solvane.Monetization;
using Solvane.Ui;

namespace Kestrune.Quillory.Play;

/// <summary>Says that a rewarded ad is on its way, or that it never came. It lives as long as the game scene.</summary>
public sealed partial class AdRewardWaiterWindow : Window
{
    private const float TimeoutMessageShowDuration = 2.5f;

    [Inject] public RewardedAdRequested RewardedAdRequested { get; init; } = null!;
    [Inject] public RewardedAdWatched RewardedAdWatched { get; init; } = null!;

    [ObservableProperty]
    public partial bool Waiting { get; private set; }

    [ObservableProperty]
    public partial bool Timeout { get; private set; }

    /// <summary>
    /// Clears Timeout as well, so a message left from the last ad gives way to the new wait.
    /// </summary>
    public void OnTimeoutStart() => (Waiting, Timeout) = (true, false);

    public void OnTimeout()
    {
        (Waiting, Timeout) = (false, true);
        Tween.DelayedCall(this, TimeoutMessageShowDuration, () => Timeout = false);
    }

    public void OnRewarded() => (Waiting, Timeout) = (false, false);

    protected override void OnCreate()
    {
        Listen(RewardedAdRequested, (_, _) => OnTimeoutStart());
        Listen(RewardedAdWatched, OnAdEnded);
    }

    private void OnAdEnded(AdWatchResult result, string placement)
    {
        // A closed ad did appear, so it needs no message; OnRewarded only clears the flags and
        // pays nothing.
        if (result is AdWatchResult.Watched or AdWatchResult.Closed)
        {
            OnRewarded();
        }
        else
        {
            OnTimeout();
        }
    }
}
