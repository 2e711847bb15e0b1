using Solvane.Monetization;

namespace Quillory.Tests.Monetization;

public sealed class FakeAdTests
{
    [Fact]
    public void The_fake_serves_only_where_no_other_provider_does()
    {
        using var game = Game.Start();
        var (taken, empty) = (game.Get<InjectionBinder>(), new InjectionBinder());
        // The game's binder already has a provider, which must outlast this call. The empty binder
        // gets the fake.
        new FakeAdInstaller().ExecuteAfterBind(taken, new CommandBinder(taken));
        new FakeAdInstaller().ExecuteAfterBind(empty, new CommandBinder(empty));
        Assert.IsType<MediationAdProvider>(game.Get<IAdProvider>());
        Assert.True(empty.IsBound<IAdProvider>());
    }

    [Fact]
    public void It_is_ready_after_four_seconds_and_its_window_decides_the_result()
    {
        using var game = Game.Start();
        var fake = game.Get<InjectionBinder>().Inject(new FakeAdProvider());
        List<AdWatchResult> results = [];
        fake.Start();
        // 3.9 and then 4.1 seconds after Start enclose the four seconds of loading.
        game.Wait(3.9f);
        Assert.False(fake.HasRewardedVideos);
        game.Wait(0.2f);
        Assert.True(fake.HasRewardedVideos);

        Note(fake.ShowRewardedAd("Big_Pack")).Forget();
        Assert.Superset(new HashSet<string> { "Big_Pack", "With a reward" }, game.Settle().Texts.ToHashSet());
        game.Press("WatchButton").WaitUntilGone<FakeAdWindow>();

        Note(fake.ShowInterstitialAd("Level_Failed")).Forget();
        Assert.DoesNotContain("With a reward", game.Settle().Texts);
        game.Press("CancelButton").WaitUntilGone<FakeAdWindow>();

        Note(fake.ShowInterstitialAd("Level_Failed")).Forget();
        // Closed from code, without a button, and the waiting show still ends as Closed.
        fake.ForceCloseAd();
        game.WaitUntilGone<FakeAdWindow>();
        Assert.Equal([AdWatchResult.Watched, AdWatchResult.Closed, AdWatchResult.Closed], results);

        // Results are added as the shows end, so each window must be gone before the next show for
        // the list to keep their order.
        async Task Note(Task<AdWatchResult> show) => results.Add(await show);
    }

    [Fact]
    public void The_banner_has_its_size_in_points()
    {
        using var game = Game.Start();
        var picture = new Image();
        var panel = game.Stage(new FakeBannerPanel(picture, screenDpi: 163));
        Assert.False(picture.Node.Active);
        // This provider was neither injected nor given the panel, and yet it must switch the
        // picture on.
        new FakeAdProvider().ShowBanner();
        Assert.True(picture.Node.Active);
        // The node's width is in screen units, so it is scaled to window pixels before it is
        // compared with 320.
        Assert.Equal(320, panel.Node.Size.X * Screen.WindowSize.Width / Screen.Size.X, tolerance: 0.01);
    }
}
