/*
 * Follows events from the game's analytics to the platforms that write them down, and checks
 * routing, value conversion, failures and the files on disk. Tests send events through IAnalytics,
 * or straight to IAnalyticsService for the flood, and read them back with AnalyticsEvents,
 * AttributionEvents and SocialEvents. Quit and Restart show what survives on disk.
 * SlowSocialService takes the place of the social service where a test must decide when its
 * initialization ends.
 */
using System.Globalization;
using Quillory.Services.Analytics;
using Solvane.Monetization;

namespace Quillory.Tests.Monetization;

public sealed class AnalyticsTests
{
    private static readonly BusinessEvent Purchase = new("USD", 4.99m, new("A", "B"), "cart", "receipt", "t1");

    /// <summary>
    /// The start of a platform's name is enough as a tag ("an", "so"), but case matters:
    /// "Analytics" reaches none of the three. Without a tag the event goes to all three, except
    /// that TotalSeconds is kept from attribution.
    /// </summary>
    [Theory]
    [InlineData(null, "Probe", "analytics attribution social")]
    [InlineData("an", "Probe", "analytics")]
    [InlineData("attribution", "Probe", "attribution")]
    [InlineData("so", "Probe", "social")]
    [InlineData("Analytics", "Probe", "")]
    [InlineData(null, "TotalSeconds", "analytics social")]
    public void An_event_reaches_the_platforms_of_its_tag_and_the_debug_log(string? tag, string name, string reached)
    {
        using var game = Game.Start();
        var analytics = (Analytics)game.Get<IAnalytics>();
        analytics.RegisterPlatform(new DebugLogAnalyticsPlatform());
        analytics.TrackGameEventWithTag(tag, name, "Level", 12);

        (string Name, int Count)[] files =
        [
            ("analytics", game.AnalyticsEvents(name).Count),
            ("attribution", game.AttributionEvents(name).Count),
            ("social", game.SocialEvents(name).Count),
        ];
        // Counting exactly one also catches doubles: a platform that wrote the event twice drops
        // out of the list and the comparison fails.
        Assert.Equal(reached, string.Join(' ', files.Where(file => file.Count == 1).Select(file => file.Name)));
        // The debug log gets the event whatever the tag, even when no other platform does.
        Assert.True(game.Log.Contains($"{name}: 'Level' = 12)"));
    }

    [Fact]
    public void Each_platform_converts_values_its_own_way()
    {
        using var game = Game.Start();
        game.Get<IAnalytics>().TrackGameEvent("Probe", new Dictionary<string, object>
        {
            ["int"] = 5,
            ["decimal"] = 2m,
            ["bool"] = true,
            ["text"] = "two\n\"lines\"",
        });

        // Analytics turns the bool into text and the decimal into a double, attribution turns
        // everything into text, and social keeps the bool. The line break must survive although
        // events are stored one to a line.
        Assert.Equal([5L, 2d, "True", "two\n\"lines\""], Values(game.AnalyticsEvents("Probe")));
        Assert.Equal(["5", "2", "True", "two\n\"lines\""], Values(game.AttributionEvents("Probe")));
        Assert.Equal([5L, 2d, true, "two\n\"lines\""], Values(game.SocialEvents("Probe")));

        static object?[] Values(IReadOnlyList<TrackedEvent> events) =>
            [.. events.Single().Parameters.Properties().Select(parameter => events[0][parameter.Name])];
    }

    [Fact]
    public void A_platform_that_fails_does_not_stop_the_later_ones()
    {
        using var game = Game.Start(new GameSetup { ExpectedErrors = ["names no item type"] });
        // Registered after the game's own platforms, so it hears of the purchase only if the
        // failure of an earlier one was caught.
        game.Get<IAnalyticsPlatformRegistry>().RegisterPlatform(new DebugLogAnalyticsPlatform());
        game.Get<IAnalytics>().TrackBusinessEvent(Purchase with { Info = null });
        Assert.True(game.Log.Contains("# (valid: ), transaction: t1"));
    }

    [Fact]
    public void A_purchase_is_reported_with_a_decimal_point_in_any_culture()
    {
        using var game = Game.Start();
        var culture = CultureInfo.CurrentCulture;
        // With a comma as the decimal separator, any formatting that follows the current culture
        // would give 4,99.
        CultureInfo.CurrentCulture = new CultureInfo("") { NumberFormat = { NumberDecimalSeparator = "," } };
        game.Get<IAnalytics>().TrackBusinessEvent(Purchase);
        // Put back before the asserts, so that a failed one does not leave the comma to other
        // tests.
        CultureInfo.CurrentCulture = culture;

        Assert.Equal(
            "af_purchase af_currency=USD af_revenue=4.99 af_quantity=1 "
            + "af_content_type=A af_content_id=B af_receipt_id=t1",
            game.AttributionEvents()[^1].ToString());
        Assert.Equal("Purchase amount=4.99 currency=USD A=B fb_transaction_id=t1", game.SocialEvents()[^1].ToString());
    }

    [Theory]
    [InlineData(true, "user7")]
    [InlineData(false, null)]
    public void The_social_platform_joins_when_its_service_has_tried_to_initialize(bool succeeds, string? announced)
    {
        var service = new SlowSocialService();
        using var game = Game.Start(
            new GameSetup { ReplaceServices = binder => binder.Bind<ISocialEventsService>().ToValue(service) });
        string? userId = null;
        game.Get<SocialIdReceived>().AddListener(id => userId = id);

        // Set before the attempt ends, because the platform looks at it at that moment to decide
        // whether to join.
        service.IsInitialized = succeeds;
        game.Get<IAnalytics>().TrackGameEvent("Early");
        service.Attempt.SetResult();
        // Frames lets the code that awaits the attempt run before the next event is sent.
        game.Frames().Get<IAnalytics>().TrackGameEvent("Late");

        Assert.Equal(announced, userId);
        // "Early" is lost and not sent later. After a failed attempt the platform stays out
        // altogether.
        Assert.Equal(succeeds ? ["Activated", "Late"] : [], service.Calls);
    }

    [Fact]
    public void Events_of_the_last_moment_survive_the_quit_and_half_a_line_spoils_no_other()
    {
        using var game = Game.Start();
        game.Get<IAnalytics>().TrackGameEvent("Last");
        // No frame passes between the event and the quit, so quitting itself has to write what is
        // still waiting.
        Assert.Single(game.Quit().AnalyticsEvents("Last"));

        var file = Path.Combine(game.DataFolder, "analytics", "events.jsonl");
        // Half a line without a line break, as a crash in the middle of writing would leave it.
        File.AppendAllText(file, "{\"time\":");
        game.Restart().Quit();
        // Contains compares whole lines, so the next run must have begun a new line instead of
        // writing on after the half one.
        Assert.Contains("{\"time\":", File.ReadLines(file));
    }

    [Fact]
    public void A_flood_of_events_keeps_the_files_capped_and_the_newest_in_order()
    {
        const int count = 3000;
        using var game = Game.Start();
        for (var i = 0; i < count; i++)
        {
            game.Get<IAnalyticsService>().LogEvent("Flood", new("n", i), new("padding", new string('x', 1000)));
        }

        // The value is a boxed long, which must be unboxed as long before it can become an int.
        var kept = game.AnalyticsEvents("Flood").Select(e => (int)(long)e["n"]!).ToList();
        Assert.InRange(kept.Count, 900, 2000);
        // With 1500 events kept these would be 1500 to 2999: the newest, without a gap and in
        // order.
        Assert.Equal(Enumerable.Range(count - kept.Count, kept.Count), kept);
        // A file may pass the limit by the event that fills it, about 1000 characters of padding
        // and a little more, hence the 1200.
        Assert.All(
            new DirectoryInfo(Path.Combine(game.DataFolder, "analytics")).GetFiles(),
            file => Assert.True(file.Length < EventFile.MaxBytes + 1200));
    }

    [Fact]
    public void A_file_that_cannot_be_written_is_logged_once_and_the_game_goes_on()
    {
        // A directory in the place of the events file makes every attempt to write it fail.
        using var game = Game.Start(new GameSetup { ExpectedErrors = ["cannot be written"] }
            .Before(() => Directory.CreateDirectory(DataFolder.PathOf("analytics/events.jsonl"))));
        game.Wait(1).Get<IAnalytics>().TrackGameEvent("Probe");

        Assert.Single(game.SocialEvents("Probe"));
        // The second of waiting and the event after it must not add another error.
        Assert.Single(game.Log.Lines, line => line.Level == LogLevel.Error);
    }

    /// <summary>
    /// Stays in its initialization until the test completes Attempt, and notes the names of the
    /// calls in their order.
    /// </summary>
    private sealed class SlowSocialService : ISocialEventsService
    {
        public TaskCompletionSource Attempt { get; } = new();

        public List<string> Calls { get; } = [];

        public bool IsInitialized { get; set; }

        public string CurrentUserId => "user7";

        public Task Initialize() => Attempt.Task;

        public void ActivateApp() => Calls.Add("Activated");

        public void LogAppEvent(string name, IReadOnlyDictionary<string, object> parameters) => Calls.Add(name);

        public void LogPurchase(float amount, string currency, IReadOnlyDictionary<string, object> parameters) =>
            Calls.Add("Purchase");
    }
}
