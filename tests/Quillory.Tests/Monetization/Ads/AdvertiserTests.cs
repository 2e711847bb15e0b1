/*
 * Plays a whole game through its advertiser and checks when an interstitial may be shown, how a
 * show ends, and what becomes of the sound, the banner and failed loads. Start builds the game and
 * hands out the advertiser. A test then begins a show without awaiting it, moves game time on with
 * Wait, Skip or WatchAd, and reads the outcome through ResultOf. The retry test puts its own ad
 * network into the game and measures the gaps between failures.
 */
using Quillory.Services.Ads;
using Solvane.Audio;
using Solvane.Monetization;

namespace Quillory.Tests.Monetization;

public sealed class AdvertiserTests
{
    private const string Complete = "Level_Complete", Failed = "Level_Failed", Retry = "Level_Retry";

    /// <summary>
    /// Complete and Failed share one capping of 120 seconds, so an ad at Failed also holds back
    /// Complete. Retry is outside the group and answers to the global 60 seconds alone.
    /// </summary>
    private static readonly GameSetup Capped = new GameSetup().WithConfig("interstitial", new GeneralInterstitialConfig
    {
        LevelToShowAd = 5,
        GlobalTimeCapping = 60,
        SpecificCappings = [new() { PlacementsGroup = [Complete, Failed], TimeCapping = 120 }],
    });

    /// <summary>
    /// 100 seconds after an ad at Failed, Complete is still shut (100 &lt; 120) but Retry is open
    /// (100 &gt; 60). Level 4 stays shut even after 1000 seconds, as it is below 5, and a clock set
    /// back by 1000 seconds opens nothing.
    /// </summary>
    [Theory]
    [InlineData(4, Complete, 1000, false)]
    [InlineData(5, Complete, 121, true)]
    [InlineData(5, Complete, 100, false)]
    [InlineData(5, Retry, 100, true)]
    [InlineData(5, Retry, 30, false)]
    [InlineData(5, Retry, -1000, false)]
    public void The_gate_goes_by_the_level_and_by_the_time_since_an_ad(int level, string at, int seconds, bool isOpen)
    {
        using var game = Start(Capped, out var ads);
        // The gate is open before the first ad, so where it is shut below, the ad or the level has
        // shut it.
        Assert.True(ads.HasInterstitialAndNotCapped(at, 5));

        var show = ads.ShowInterstitialAd(Failed);
        Assert.False(game.Wait(2).Shows("SkipAdButton") || game.Shows("CloseAdButton"));
        game.WatchAd().Skip(TimeSpan.FromSeconds(seconds));

        Assert.Equal(AdWatchResult.Watched, ResultOf(show));
        Assert.Equal(isOpen, ads.HasInterstitialAndNotCapped(at, level));
        Assert.True(ads.HasRewardedVideoAndNotCapped(at));
    }

    [Fact]
    public void The_shipped_rules_spare_the_first_levels_and_leave_minutes_between_two_ads()
    {
        using var game = Start(new GameSetup(), out var ads);
        // No ad has been shown yet, so this refusal cannot come from the time since one.
        Assert.False(ads.HasInterstitialAndNotCapped(Complete, 10));
        ads.ShowInterstitialAd(Complete).Forget();
        game.WatchAd().Skip(TimeSpan.FromMinutes(5));
        // Five minutes are too few and seven are enough. Level 50 keeps the level rule out of both
        // checks.
        Assert.False(ads.HasInterstitialAndNotCapped(Failed, 50));
        game.Skip(TimeSpan.FromMinutes(2));
        Assert.True(ads.HasInterstitialAndNotCapped(Failed, 50));
    }

    [Fact]
    public void Interstitials_can_be_switched_off()
    {
        using var game = Start(new GameSetup().WithoutInterstitials(), out var ads);
        // An ad is ready, so it is the switch that shuts the gate and not a lack of ads.
        Assert.True(ads.HasInterstitialVideos && !ads.HasInterstitialAndNotCapped(Complete, 50));
    }

    [Fact]
    public void Removed_ads_stay_removed_and_rewarded_ones_remain()
    {
        using var game = Start(new GameSetup(), out var ads);
        ads.ShowBanner();
        Assert.True(game.Wait(2).Shows("AdBanner"));
        game.Get<IAdDisabler>().RemoveAds();
        Assert.False(game.Wait(1.1f).Shows("AdBanner"));

        // The advertiser is fetched anew because the old one belongs to the run that ended. The
        // removal now has to come from the save.
        ads = game.Restart().Wait(0.1f).Get<IAdvertiser>();
        ads.ShowBanner();
        Assert.Equal(AdWatchResult.Disabled, ResultOf(ads.ShowInterstitialAd(Complete)));
        Assert.False(game.ShowsAd || game.Shows("AdBanner"));
        Assert.Empty(game.AnalyticsEvents("ShowAdInt"));

        var rewarded = ads.ShowRewardedAd("Undo");
        game.WatchAd();
        Assert.Equal(AdWatchResult.Watched, ResultOf(rewarded));
    }

    [Fact]
    public void An_attempt_without_an_ad_or_a_placement_is_announced_and_counts_for_capping()
    {
        using var game = Start(Capped with { ExpectedErrors = ["Placement was not set"] }, out var ads).FailAdLoads();
        List<string> heard = [];
        game.Get<RewardedAdRequested>().AddListener((ready, at) => heard.Add($"{ready} {at}"));
        game.Get<RewardedAdStarted>().AddListener(heard.Add);
        game.Get<RewardedAdWatched>().AddListener((result, _) => heard.Add($"{result}"));

        // A null placement is reported as GenericRewarded, and the signals come in the order
        // requested, started, watched even though no ad was there.
        Assert.Equal(AdWatchResult.NotAvailable, ResultOf(ads.ShowRewardedAd(null!)));
        Assert.Equal(["False GenericRewarded", "GenericRewarded", "NotAvailable"], heard);
        // Retry is in no group, so this is the global capping, started by an attempt that showed
        // nothing.
        Assert.True(game.Get<IAdCapping>().IsCapped(Retry));
    }

    [Fact]
    public void Sound_comes_back_when_the_provider_throws()
    {
        using var game = Start(new GameSetup { ExpectedErrors = [PlaceholderAd.TemplatePath] }, out var ads);
        // The placeholder ad cannot be built without its template, which makes the provider throw
        // during the show.
        Assets.Unregister(PlaceholderAd.TemplatePath);
        Assert.Equal(AdWatchResult.Closed, ResultOf(ads.ShowRewardedAd("Undo")));
        Assert.True(game.Get<ISounds>().MusicEnabled);
    }

    /// <summary>Only a newer rewarded show is worth an error, since it may cost the player a reward.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_newer_show_closes_the_older_one_whose_end_neither_pays_nor_unmutes(bool isRewardedFirst)
    {
        string[] expected = isRewardedFirst ? [] : ["Closing previous"];
        using var game = Start(new GameSetup { ExpectedErrors = expected }, out var ads);
        Func<Task<AdWatchResult>> interstitial = () => ads.ShowInterstitialAd(Complete);
        Func<Task<AdWatchResult>> rewarded = () => ads.ShowRewardedAd("Undo");
        var older = (isRewardedFirst ? rewarded : interstitial)();
        var olderAd = game.Wait(3.1f).Find<PlaceholderAd>();
        var newer = (isRewardedFirst ? interstitial : rewarded)();
        olderAd.Close();
        game.WaitUntil(() => olderAd.IsDestroyed);

        // Null means that the newer show is still running. The music must stay off until that one
        // ends, although the older ad has been closed.
        Assert.Equal((AdWatchResult.Closed, null), (ResultOf(older), ResultOf(newer)));
        Assert.False(game.Get<ISounds>().MusicEnabled);
        game.WatchAd();
        Assert.Equal((AdWatchResult.Watched, true), (ResultOf(newer), game.Get<ISounds>().MusicEnabled));
    }

    /// <summary>
    /// The delay doubles from 2 seconds and stops growing at 32 for rewarded ads, while
    /// interstitials go on to 64.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { 2, 4, 8, 16, 32, 32 })]
    [InlineData(false, new[] { 2, 4, 8, 16, 32, 64 })]
    public void Failed_loads_are_retried_ever_later_until_one_succeeds(bool rewarded, int[] delays)
    {
        var network = new PlaceholderAdNetwork();
        var unit = rewarded ? network.Rewarded : network.Interstitials;
        List<double> failures = [];
        // Set before the game starts, so that its first load already fails and is recorded.
        unit.FailsToLoad = true;
        unit.LoadFailed.AddListener((_, _) => failures.Add(Time.Real));
        using var game = Game.Start(
            new GameSetup { ReplaceServices = binder => binder.Bind<IAdMediationService>().ToValue(network) });
        Assert.Equal(delays, DelaysUntil(delays.Length));

        var loads = 0;
        unit.Loaded.AddListener((_, _) =>
        {
            // The success empties the list and the next loads fail again, which shows that the
            // delay has gone back to 2 seconds.
            loads++;
            failures.Clear();
            unit.FailsToLoad = true;
        });
        unit.FailsToLoad = false;
        game.WaitUntil(() => loads > 0, seconds: 130);
        Assert.Equal([2], DelaysUntil(1));

        IEnumerable<int> DelaysUntil(int count)
        {
            // A number of delays needs one failure more. The longest row adds up to 2+4+8+16+32+64
            // = 126 seconds, just within the 130.
            game.WaitUntil(() => failures.Count > count, seconds: 130);
            return failures.Zip(failures.Skip(1), (before, after) => (int)Math.Round(after - before));
        }
    }

    private static Game Start(GameSetup setup, out IAdvertiser ads)
    {
        var game = Game.Start(setup).Wait(0.1f);
        ads = game.Get<IAdvertiser>();
        return game;
    }

    /// <summary>
    /// Reading Result of an unfinished show would block the very thread that moves the game on, so
    /// a running show gives null.
    /// </summary>
    private static AdWatchResult? ResultOf(Task<AdWatchResult> show) => show.IsCompleted ? show.Result : null;
}
