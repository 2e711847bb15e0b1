/*
 * Checks rewarded ads in the result and no-matches windows, and the interstitials shown on the way
 * home. Each test ends a level or opens a window, then skips, watches or fails an ad and reads
 * coins and visible windows. Time matters here: some tests wait for a button to return, and others
 * skip minutes to pass the gap between ads.
 */
using Kestrune.Quillory.Meta;
using Kestrune.Quillory.Play;
using Solvane.Monetization;

namespace Quillory.Tests.Play;

public sealed class LevelAdsTests
{
    [Theory]
    [InlineData(true, 203, 100)]
    [InlineData(false, 0, 50)]
    public void A_skipped_ad_pays_nothing_and_a_watched_one_pays_once(bool wins, int earned, int offer)
    {
        // A win at level 5 earns 203 coins and offers 100 more, a loss earns none and offers 50.
        using var game = Game.AtLevel(wins ? Layouts.LastPair : Layouts.DeadEnd, coins: 0, number: 5);
        _ = wins ? game.Win() : game.Lose();
        Assert.Equal(earned, game.Press("WatchAdButton").SkipAd().Coins);

        // The button returns after the skipped ad. The long wait after watching gives a second
        // payment from the double click time to show up, so 203 + 100 must still be 303.
        game.WaitUntil(() => game.CanPress("WatchAdButton")).DoubleTap(game.Find("WatchAdButton")).WatchAd().Wait(5);
        Assert.Equal((earned + offer, false, false), (game.Coins, game.ShowsAd, game.CanPress("WatchAdButton")));
        Assert.Contains(game.Find("TotalWon").FindAll<Label>(), label => label.Text == $"{earned + offer}");
    }

    [Fact]
    public void A_double_click_on_the_ad_presses_nothing_in_the_window_beneath_it()
    {
        using var game = Game.AtLevel(Layouts.DeadEnd, coins: 1000, number: 5).Lose().Press("WatchAdButton");
        game.WaitUntil(() => game.CanPress("CloseAdButton")).DoubleTap(game.Find("CloseAdButton"), framesApart: 9);
        // The ad is still up after the second tap, so that tap cannot reach the failed window
        // beneath it.
        Assert.True(game.ShowsAd);
        Assert.Equal((1050, true), (game.Wait(2).Coins, game.IsOpen<LevelFailedWindow>()));
    }

    [Fact]
    public void Without_an_ad_nothing_is_offered_and_the_way_home_is_free()
    {
        // Loading must fail before the win, because the result window decides then whether to show
        // the offer.
        using var game = Game.AtLevel(Layouts.LastPair).FailAdLoads().Win();
        Assert.False(game.Shows("RewardedAdButton"));
        Assert.True(game.Press("NextLevelButton").Shows<HomeWindow>());
    }

    [Fact]
    public void Interstitials_begin_after_level_twelve_and_keep_six_minutes_apart()
    {
        using var game = Game.AtLevel(Layouts.LastPair, number: 11);
        Assert.False(game.Win().Press("NextLevelButton").ShowsAd);

        // No interstitial has been shown yet, so no gap is needed once level 12 is won.
        Assert.True(WinNext(after: TimeSpan.Zero).ShowsAd);
        Assert.False(game.Shows<HomeWindow>());
        game.WatchAd();

        Assert.False(WinNext(after: TimeSpan.FromMinutes(5)).ShowsAd);
        // Five minutes were too few. One more makes six, and quitting to home then shows an ad
        // just as a win does.
        game.Skip(TimeSpan.FromMinutes(1)).OpenGoal().PayAndStart();
        Assert.True(game.AskToQuit().Press("HomeButton").ShowsAd);
        game.WatchAd().WaitFor<HomeWindow>();

        // The layout argument is evaluated after the wait for home, so LevelNumber is the next
        // level's. The replacement must come before the goal opens.
        Game WinNext(TimeSpan after) => game.WaitFor<HomeWindow>().Skip(after)
            .ReplaceLayout(game.LevelNumber, Layouts.LastPair).OpenGoal().PayAndStart().Win().Press("NextLevelButton");
    }

    [Fact]
    public void The_no_matches_window_goes_on_for_a_watched_ad_and_withdraws_the_offer_in_time()
    {
        using var game = Game.AtLevel(Layouts.DeadEnd).Draw();
        game.Open<EndLevelWindow>();
        // The second request calls the window directly while the first ad is running. It must not
        // start another, hence the single analytics event below.
        game.Press("WatchAdButton").Window<EndLevelWindow>().WatchAdForReward().Forget();
        Assert.True(game.SkipAd().IsOpen<EndLevelWindow>());
        Assert.Single(game.AnalyticsEvents("ShowAdRewarded"));
        game.WaitUntil(() => game.Get<IAdvertiser>().HasRewardedVideos).Press("WatchAdButton").WatchAd();
        Assert.False(game.WaitUntilGone<EndLevelWindow>().Shows<LevelFailedWindow>());

        game.Open<EndLevelWindow>();
        // The offer lasts between nine and ten seconds, and giving up afterwards still reports the
        // missing matches as the cause.
        Assert.True(game.Wait(9).CanPress("WatchAdButton"));
        Assert.False(game.Wait(1).CanPress("WatchAdButton"));
        Assert.Equal("NoMatches", game.Press("GiveUpButton").Window<LevelFailedWindow>().Options.Data.FailCondition);
    }

    [Fact]
    public void An_ad_that_does_not_come_is_explained_for_a_moment()
    {
        const string notice = "The ad did not load. Try again later.";
        using var game = Game.AtLevel(Layouts.DeadEnd).FailAdLoads();
        game.Open<EndLevelWindow>();
        Assert.Contains(notice, game.Press("WatchAdButton").Texts);
        // The notice must be gone three seconds later.
        Assert.DoesNotContain(notice, game.Wait(3).Texts);
    }
}
