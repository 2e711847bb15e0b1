/*
 * Tests the button that offers a rewarded ad, together with the placeholder ad network behind it
 * and the filter for ad results. xUnit builds a new instance for each test, so the game, the
 * button and the heard list start fresh and Dispose ends the game. The list gathers rewards and
 * results in the order they arrive, and most of the tests compare it whole.
 */
using Kestrune.Quillory.Look;
using Solvane.Audio;
using Solvane.Monetization;

namespace Quillory.Tests.Monetization;

public sealed class AdButtonTests : IDisposable
{
    private readonly Game game = Game.Start();
    private readonly List<string> heard = [];
    private readonly AdButtonView button;

    public AdButtonTests()
    {
        // The reward callback and the result listener write to the same list, which shows that the
        // reward comes before "Watched".
        button = game.Stage(Kit.RewardedAdButton(AdPlacement.DailyBonusMultiplier, () => heard.Add("reward")));
        button.OnAdWatched.AddListener(result => heard.Add($"{result}"));
        // The first ad has to load before a tap can start it.
        game.WaitUntil(() => button.AdAvailable);
    }

    private bool IsSoundOn => game.Get<ISounds>() is { SoundsEnabled: true, MusicEnabled: true };

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_watched_ad_pays_and_a_skipped_one_does_not()
    {
        // At 4.9 seconds the ad can't be closed yet, and the game's sound is off until it ends.
        game.Tap(button).Wait(4.9f);
        Assert.False(IsSoundOn || game.CanPress("CloseAdButton") || game.CanReach(button));

        game.WatchAd().Tap(button).SkipAd();
        Assert.Equal(["reward", "Watched", "Closed"], heard);
        Assert.True(IsSoundOn && !game.ShowsAd);

        string[] reported =
        [
            "ShowAdRewarded placement=DailyBonus_X2 result=Watched",
            "ShowAdRewarded placement=DailyBonus_X2 result=Closed",
        ];
        // The same two reports must reach analytics, attribution and the social service alike.
        Assert.All(
            [game.AnalyticsEvents("ShowAdRewarded"), game.AttributionEvents(), game.SocialEvents("ShowAdRewarded")],
            events => Assert.Equal(reported, events.Select(e => e.ToString())));
        Assert.Equal(
            "ad_impression ad_format=rewarded placement=DailyBonus_X2 networkName=Placeholder value=0 currency=USD",
            game.AnalyticsEvents("ad_impression")[0].ToString());
    }

    [Fact]
    public void A_second_press_starts_no_second_ad()
    {
        game.DoubleTap(button);
        // Forcing the button to be available and calling it directly goes past the view's guard,
        // so the running ad itself must keep a second from starting.
        button.AdAvailable = true;
        button.ShowAd();
        game.WatchAd();
        Assert.Equal(["reward", "Watched"], heard);
        Assert.Single(game.AnalyticsEvents("ShowAdRewarded"));
    }

    [Fact]
    public void The_button_waits_while_loads_fail_and_recovers_with_the_network()
    {
        // The first ad is already showing when loads begin to fail, so it still pays and the
        // shortage is felt by the next one.
        game.Tap(button).FailAdLoads().WatchAd();
        Assert.True(game.Shows("NoAdButton") && !game.Shows("WatchAdButton"));
        // With no ad loaded, a direct call neither pays nor reports a result.
        button.ShowAd();
        Assert.Equal(["reward", "Watched"], heard);

        game.FailAdLoads(false).WaitUntil(() => game.CanPress("WatchAdButton"), seconds: 2);
        Assert.False(game.FailAdLoads().Shows("WatchAdButton"));

        // Switching the button off hides the notice of a missing ad as well.
        button.Enabled = false;
        Assert.False(game.Shows("NoAdButton"));
    }

    [Fact]
    public void An_ad_that_cannot_be_displayed_pays_nothing_and_the_next_one_works()
    {
        game.FailAdShows().Tap(button).Wait(0.1f);
        // A failed display must turn the sound on again, as no ad is left to close.
        Assert.True(IsSoundOn && !game.ShowsAd);
        game.FailAdShows(false).Tap(button).WatchAd();
        // The failure is reported as "Closed", without a reward.
        Assert.Equal(["Closed", "reward", "Watched"], heard);
    }

    [Fact]
    public void A_failed_interstitial_load_does_not_end_the_rewarded_ad()
    {
        game.Tap(button);
        // Both kinds of ad share the network, so this failure arrives while the rewarded ad is on
        // the screen.
        game.AdNetwork.Interstitials.FailsToLoad = true;
        game.AdNetwork.Interstitials.Load("interstitial");
        game.WatchAd();
        Assert.True(game.Log.Contains("Failed to load interstitial"));
        Assert.Equal(["reward", "Watched"], heard);
    }

    [Theory]
    [InlineData(true, "Watched")]
    [InlineData(false, "Watched NotAvailable")]
    public void A_filter_lets_a_block_win_and_leaves_the_rest_to_its_default(bool blockedByDefault, string passed)
    {
        // Closed is listed both as passed and as blocked, and the block wins. NotAvailable has no
        // entry, so the default decides: it passes only when blockedByDefault is false.
        var filter = new AdWatchResultFilter(
            [new(AdWatchResult.Watched, false), new(AdWatchResult.Closed, false), new(AdWatchResult.Closed, true)],
            blockedByDefault);
        filter.OutputEvent.AddListener(result => heard.Add($"{result}"));
        Array.ForEach(
            [AdWatchResult.Watched, AdWatchResult.Closed, AdWatchResult.NotAvailable], filter.FilterAdWatchResult);
        Assert.Equal(passed, string.Join(' ', heard));
    }
}
