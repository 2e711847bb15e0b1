/*
 * Takes one config fetcher through its life: misuse before the start, misuse while the fetch runs,
 * and reads after it has ended. The order of the steps matters, since the same fetcher passes from
 * one state to the next. A nested source serves two keys, and the task it hands out ends when the
 * test says so.
 */
using Solvane.Configs;

namespace Quillory.Tests.Configs;

public sealed class ConfigFetcherTests : IDisposable
{
    private readonly Game game = Game.Empty();
    /// <summary>
    /// Holds the fetch open until the test completes it, which makes the state in between testable.
    /// </summary>
    private readonly TaskCompletionSource answer = new();
    private readonly ConfigFetcher fetcher;

    public ConfigFetcherTests() => fetcher = new ConfigFetcher(new Source(answer.Task));

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_fetcher_is_given_its_defaults_and_started_once_and_read_only_when_its_fetch_has_ended()
    {
        Assert.Contains("StartFetching first", Misuse(fetcher.Wait));
        Assert.Contains("StartFetching first", Misuse(() => fetcher.WaitFor(Task.CompletedTask)));
        fetcher.SetDefault([new("Shop", "local"), new("offer_a", "[1]")]);
        fetcher.StartFetching();

        Assert.Contains("started once", Misuse(fetcher.StartFetching));
        Assert.Contains("started once", Misuse(() => fetcher.SetDefault([])));
        Assert.Contains("Use WaitFor", Misuse(() => fetcher.GetConfigOf("shop")));

        answer.SetResult();
        fetcher.Wait();
        // Served values win over defaults and the case of a key is ignored, so SHOP finds the
        // served Shop. The offer prefix joins the default [1] and the served [2].
        Assert.Equal(("served", "[1,2]"), (fetcher.GetConfigOf("SHOP"), fetcher.GetMultiConfigOf("offer")));
        Assert.Equal(
            "Config of absent wasn't found. Available configs are: , offer_a, offer_b, shop",
            Assert.Throws<KeyNotFoundException>(() => fetcher.GetConfigOf("absent")).Message);
        // The given task does not end, yet the wait is over at once because the fetch has ended
        // already.
        Assert.True(fetcher.WaitFor(new TaskCompletionSource().Task).IsCompleted);
    }

    private static string Misuse(Action use) => Assert.Throws<InvalidOperationException>(use).Message;

    private sealed class Source(Task fetch) : IConfigServiceWrapper
    {
        public Task FetchAsync() => fetch;

        public bool ApplyFetched() => true;

        public IEnumerable<string> GetKeys(string keyNamespace) => ["Shop", "Offer_b"];

        public IConfigValueWrapper GetValue(string key, string keyNamespace) =>
            new SimpleValueWrapper(key == "Shop" ? "served" : "[2]");

        public void LogExceptionDetails(AggregateException exception) => Log.Exception(exception);
    }
}
