using Solvane.Monetization;

namespace Kestrune.Quillory.Monetization;

// The two ad events carry no tag, so they reach every platform.
public sealed partial class AnalyticEventsRouter
{
    [Inject] public RewardedAdWatched RewardedAdWatched { get; init; } = null!;
    [Inject] public InterstitialAdWatched InterstitialAdWatched { get; init; } = null!;

    [PostConstruct]
    private void ListenToAds()
    {
        RewardedAdWatched.AddListener((result, placement) => TrackAd("ShowAdRewarded", result, placement));
        InterstitialAdWatched.AddListener((result, placement) => TrackAd("ShowAdInt", result, placement));
    }

    private void TrackAd(string name, AdWatchResult result, string placement) => Analytics.TrackGameEvent(
        name, Parameters.Value.Add("placement", placement).Add("result", result.ToString()).Dictionary);
}
