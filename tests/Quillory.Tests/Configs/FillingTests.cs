/*
 * Checks how configuration values reach the properties of a config object, from local files and
 * from a simulated server. A setup registers the files and the served values, a game starts with
 * it, and the game's filler then fills a fresh object of a nested type. Those types carry the
 * cases: a plain record, an array merged by prefix, and properties that fail in different ways.
 * Further tests hold back or fail the server's answer to see when the start goes on and with which
 * values.
 */
using System.Reflection;
using Solvane.Configs;

namespace Quillory.Tests.Configs;

public sealed class FillingTests
{
    /// <summary>
    /// Text and Day differ from the defaults in Sample, so a result shows which source it came
    /// from. The two parts merge to 1, 2, 3.
    /// </summary>
    private static readonly GameSetup Local = WithFiles(
        ("sample", """{ "Text": "local", "Day": "Friday" }"""), ("part_a", "[1, 2]"), ("part_b", "[3]"));

    [Fact]
    public void A_served_value_replaces_the_local_one_whole_whatever_the_case_of_its_key()
    {
        // The served object has no Day, and the result is Monday from the record's default, not
        // Friday from the file: the sources are not mixed field by field. A null Count keeps 7,
        // and the newline mark becomes a line break.
        var config = Filled<SampleConfig>(Local.WithConfig("SAMPLE", """{ "text": "a<NEWLINE>b", "Count": null }"""));
        Assert.Equal(new Sample { Text = "a\r\nb", Count = 7, Day = DayOfWeek.Monday }, config.Sample);
        Assert.Equal([1, 2, 3], config.Parts);
    }

    /// <summary>
    /// A new part joins the local ones, a blank one is ignored, and an empty array replaces its own
    /// part with nothing: [] for part_a leaves just the 3 of part_b.
    /// </summary>
    [Theory]
    [InlineData("part_c", " [4, 5] ", new[] { 1, 2, 3, 4, 5 })]
    [InlineData("part_c", "  ", new[] { 1, 2, 3 })]
    [InlineData("part_a", "[]", new[] { 3 })]
    [InlineData("part_b", "[ \n ]", new[] { 1, 2 })]
    public void Keys_with_one_prefix_merge_into_one_array(string key, string served, int[] merged) =>
        Assert.Equal(merged, Filled<SampleConfig>(Local.WithConfig(key, served)).Parts);

    /// <summary>
    /// The faults are an empty string, an unknown day, trailing text, a foreign type name, a number
    /// in place of an array and a null among ints. The key that was not served must keep its local
    /// value as well.
    /// </summary>
    [Theory]
    [InlineData("sample", "\"\"")]
    [InlineData("sample", """{ "Day": "Someday" }""")]
    [InlineData("sample", """{ "Text": "served" } and more""")]
    [InlineData("sample", """{ "Text": "served", "Any": { "$type": "System.Text.StringBuilder, System.Runtime" } }""")]
    [InlineData("part_b", "456")]
    [InlineData("part_b", "[null]")]
    public void A_served_value_that_does_not_fit_gives_way_to_the_local_one(string key, string served)
    {
        var setup = Local.WithConfig(key, served) with { ExpectedErrors = ["applying primary config values"] };
        var config = Filled<SampleConfig>(setup);
        Assert.Equal(("local", DayOfWeek.Friday), (config.Sample.Text, config.Sample.Day));
        Assert.Equal([1, 2, 3], config.Parts);
    }

    [Fact]
    public void A_property_that_cannot_be_filled_keeps_its_value_and_the_others_go_on()
    {
        // Absent has no file, Garbled holds broken JSON and Plain carries the base attribute,
        // which the filler reports as unknown. Good shows that the rest is still filled.
        var setup = WithFiles(("Garbled", "{"), ("Good", "5"), ("Plain", "5")) with
        {
            ExpectedErrors =
            [
                "Exception while applying",
                "No such key in ConfigFetcher: Absent. The property will be unassigned.",
                "Failed to fill property with key \"Garbled\".",
                "Property info is of unknown type",
                "Argument should be a subtype of IConfigPostProcessor",
            ],
        };
        var config = Filled<FaultyConfig>(setup);
        Assert.Equal((-1, -1, -1, 5), (config.Absent, config.Garbled, config.Plain, config.Good));
        // Good comes first through its priority of 5. Absent and Plain are post-processed though
        // they were not filled, Garbled is missing because its processor type is refused, and the
        // object's own step runs last.
        Assert.Equal(["Good", "Absent", "Plain", "whole"], config.Processed);
    }

    [Fact]
    public void The_start_waits_five_seconds_for_the_server_and_ignores_a_later_answer()
    {
        var answer = new TaskCompletionSource();
        // Stops just short of the limit, so together with the wait below the start must fall
        // between 4.9 and 5.9 seconds.
        using var game = Game.Launch(Served(answer.Task) with { ExpectedErrors = ["timedOut = True"] }).Wait(4.9f);
        Assert.False(game.HasStarted);

        game.WaitUntil(() => game.HasStarted, seconds: 1);
        answer.SetResult();
        Assert.True(game.Log.Contains("Configs fetching timeout reached.", LogLevel.Warning));
        Assert.Equal("local", Fill<SampleConfig>(game).Sample.Text);
    }

    [Fact]
    public void The_start_goes_on_as_soon_as_a_slow_server_has_answered()
    {
        var answer = new TaskCompletionSource();
        using var game = Game.Launch(Served(answer.Task)).Wait(2);
        answer.SetResult();
        // Two seconds before the answer and four after the start go past the five-second mark, so
        // a timeout left running would show in the log.
        game.WaitUntil(() => game.HasStarted, seconds: 1).Wait(4);
        Assert.Equal("served", Fill<SampleConfig>(game).Sample.Text);
        Assert.False(game.Log.Contains("timeout reached"));
    }

    [Fact]
    public void A_failed_fetch_logs_its_code_and_leaves_the_local_values()
    {
        // The task has failed before the game starts, and the log must tell this from a cancelled
        // or a timed-out fetch.
        var setup = Served(Task.FromException(new RemoteConfigException(503, "Busy"))) with
        {
            ExpectedErrors = ["canceled = False, faulted = True, timedOut = False", "code 503", "Busy"],
        };
        Assert.Equal("local", Filled<SampleConfig>(setup).Sample.Text);
    }

    private static GameSetup Served(Task answer) =>
        Local.WithConfig("sample", new { Text = "served" }).WithConfigAnswer(answer);

    private static GameSetup WithFiles(params (string Name, string Text)[] files) => new GameSetup().Before(() =>
        Array.ForEach(files, file => Assets.Register($"Configs/{file.Name}", new TextAsset(file.Name, file.Text))));

    private static T Filled<T>(GameSetup setup)
        where T : new()
    {
        using var game = Game.Start(setup);
        return Fill<T>(game);
    }

    private static T Fill<T>(Game game)
        where T : new()
    {
        // Starts from a new object, so a property that the filler leaves alone shows the default
        // from its initialiser.
        var config = new T();
        game.Get<ConfigTypeFiller>().Fill(config);
        return config;
    }

    private sealed record Sample
    {
        public string Text { get; init; } = "";
        public int Count { get; init; } = 7;
        public DayOfWeek Day { get; init; } = DayOfWeek.Monday;
        /// <summary>
        /// Typed as object, so that the type name in a served value has a member to aim at.
        /// </summary>
        public object? Any { get; init; }
    }

    private sealed class SampleConfig
    {
        [ConfigJsonProperty] public Sample Sample { get; set; } = new();
        [ConfigJsonProperty(Key = "part_", IsMultiConfig = true)] public int[] Parts { get; set; } = [];
    }

    private sealed class FaultyConfig : IPostProcessable
    {
        [ConfigJsonProperty(PostProcessor = typeof(Recorder))] public int Absent { get; set; } = -1;
        /// <summary>
        /// A string is no post-processor, which gives this property a second fault besides its
        /// broken JSON.
        /// </summary>
        [ConfigJsonProperty(PostProcessor = typeof(string))] public int Garbled { get; set; } = -1;
        [ConfigProperty(PostProcessor = typeof(Recorder))] public int Plain { get; set; } = -1;
        [ConfigJsonProperty(PostProcessor = typeof(Recorder), Priority = 5)] public int Good { get; set; } = -1;

        public List<string> Processed { get; } = [];

        public void PostProcess() => Processed.Add("whole");
    }

    private sealed class Recorder : IConfigPostProcessor
    {
        public void Process(object container, PropertyInfo property) =>
            ((FaultyConfig)container).Processed.Add(property.Name);
    }
}
