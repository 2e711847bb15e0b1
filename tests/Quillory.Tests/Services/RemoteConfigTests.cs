/*
 * Runs the HTTP config service against a local server and checks its values, its cache and its
 * error codes. Fetch builds a new service for every call, so an answer can pass from one call to
 * the next just through the cache file in the data folder. The server's request count therefore
 * tells a cached answer from a downloaded one. One test goes through a whole game start instead
 * and reads the values where the game does.
 */
using Quillory.Services.RemoteConfig;
using Solvane.Configs;

namespace Quillory.Tests.Services;

public sealed class RemoteConfigTests : IDisposable
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly LoopbackServer server = new() { Body = """{ "key": "first" }""" };

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_started_game_has_the_values_of_its_config_url()
    {
        // The key is written as Text and read as text. A string value comes out unescaped, an
        // object as compact JSON with its date and offset untouched.
        server.Body = """{ "Text": "[\"щ\"]", "tree": { "at": "2026-01-01T10:00:00+02:00" } }""";
        using var game = Game.Launch(new GameSetup { Options = new() { ConfigUrl = server.Url } });

        // The server answers in real time, which the game's stepped clock must not outrun.
        game.WaitUntil(() => game.Log.Contains("Fetching remote configs"));
        Assert.True(SpinWait.SpinUntil(() => game.Log.Contains("Remote config keys"), TimeSpan.FromSeconds(30)));
        game.WaitUntil(() => game.HasStarted);

        var values = Context.Current!.InjectionBinder.GetInstance<IConfigFetcher>(nameof(FetcherOrigin.Remote));
        Assert.Equal("""["щ"]""", values.GetConfigOf("text"));
        Assert.Equal("""{"at":"2026-01-01T10:00:00+02:00"}""", values.GetConfigOf("tree"));
        // The server's address carries this word in its query, and the cache must not store it.
        Assert.DoesNotContain("secret", File.ReadAllText(Path.Combine(game.DataFolder, "remote-config.json")));
    }

    [Fact]
    public void Without_a_url_the_start_does_not_wait()
    {
        using var game = Game.Start();
        Assert.True(game.Log.Contains("Configs are already loaded, not waiting."));
    }

    /// <summary>
    /// At 59 minutes the cached answer still serves; at 61 it is too old. At -1 the clock was set
    /// back, so the answer seems to come from the future and is fetched again.
    /// </summary>
    [Theory]
    [InlineData(59, "first", 1)]
    [InlineData(61, "second", 2)]
    [InlineData(-1, "second", 2)]
    public void An_answer_serves_for_an_hour(int minutesLater, string value, int requests)
    {
        using var game = Game.Empty();
        Fetch(server.Url);
        server.Body = """{ "key": "second" }""";
        game.Skip(TimeSpan.FromMinutes(minutesLater));

        var service = Fetch(server.Url);
        // Fetched values stay hidden until Activate, which returns true when it brings in
        // something new and false when called again.
        Assert.Empty(service.GetKeysByPrefix(""));
        Assert.Equal((true, false), (service.Activate(), service.Activate()));
        Assert.Equal((value, requests), (service.GetString("key"), server.Requests));
    }

    [Fact]
    public void A_cache_that_is_damaged_or_from_another_server_is_not_used()
    {
        using var game = Game.Empty();
        Fetch(server.Url);
        Fetch(new Uri(server.Url, "other"));
        foreach (var damage in new[] { "", "{}", "{ \"Sour" })
        {
            // Every fetch writes a good cache again, so the damage is repeated in each pass. One
            // first fetch, one for the other address and three after damage make 5.
            File.WriteAllText(DataFolder.PathOf("remote-config.json"), damage);
            Fetch(server.Url);
        }

        Assert.Equal(5, server.Requests);
    }

    [Theory]
    [InlineData(503, "{}", 503)]
    [InlineData(200, "", RemoteConfigError.Garbled)]
    [InlineData(200, "[1]", RemoteConfigError.Garbled)]
    [InlineData(200, "<html>Sign in to this network</html>", RemoteConfigError.Garbled)]
    [InlineData(200, """{ "key": "cut""", RemoteConfigError.Garbled)]
    [InlineData(200, null, RemoteConfigError.TimedOut)]
    public void A_bad_answer_fails_with_its_code_and_is_not_cached(int status, string? body, int code)
    {
        using var game = Game.Empty();
        (server.Status, server.Body) = (status, body);
        // The row without a body must run into the timeout, so it gets 0.2 seconds; the others get
        // 30 to stay clear of it.
        var failure = Assert.Throws<RemoteConfigException>(() => Fetch(server.Url, body is null ? 0.2 : 30));
        Assert.Equal(code, failure.ErrorCode);
        Assert.Empty(Directory.GetFiles(game.DataFolder));
    }

    [Fact]
    public void A_server_that_is_not_there_is_unreachable()
    {
        using var game = Game.Empty();
        // Closes the port, so the connection is refused. The test class disposes the server once
        // more afterwards, which does no harm.
        server.Dispose();
        var failure = Assert.Throws<RemoteConfigException>(() => Fetch(server.Url));
        Assert.Equal(RemoteConfigError.Unreachable, failure.ErrorCode);
    }

    private static HttpRemoteConfigService Fetch(Uri url, double timeout = 30)
    {
        var service = new HttpRemoteConfigService(url, DataFolder.Path) { Timeout = TimeSpan.FromSeconds(timeout) };
        // Waiting this way rethrows the service's own exception, not an AggregateException, which
        // Assert.Throws would reject.
        service.FetchAsync(Hour).GetAwaiter().GetResult();
        return service;
    }
}
