/*
 * Reports the outcome of rewarded and interstitial ads. Each handler only picks the event's name,
 * and TrackAd adds placement and result.
 */
using Solvane.Monetization;

namespace Kestrune.Quillory.Monetization;

// The two ad events carry no tag, so they reach every platform.
public sealed partial class AnalyticEventsRouter
{
    [Inject] public RewardedAdWatched RewardedAdWatched { get; init; } = null!;
    [Inject] public InterstitialAdWatched InterstitialAdWatched { get; init; } = null!;

    private void RewardedAdWatchedHandler(AdWatchResult result, string placement) =>
        TrackAd("ShowAdRewarded", result, placement);

    private void InterstitialAdWatchedHandler(AdWatchResult result, string placement) =>
        TrackAd("ShowAdInt", result, placement);

    /// <summary>
    /// The result is sent as its ToString text, so renaming a value of AdWatchResult would also
    /// change what the reports contain.
    /// </summary>
    private void TrackAd(string name, AdWatchResult result, string placement) => Analytics.TrackGameEvent(
        name, Parameters.Value.Add("placement", placement).Add("result", result.ToString()).Dictionary);
}
