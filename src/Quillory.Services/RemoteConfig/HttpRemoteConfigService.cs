using System.Security.Cryptography;
using System.Text;
using Newtonsoft.Json;
using Solvane.Configs;

namespace Quillory.Services.RemoteConfig;

/// <summary>
/// Serves the values found at <paramref name="url"/>, and none when there is no URL. The last good answer is kept in
/// <paramref name="folder"/>, so one that came too late for this run serves the next.
/// </summary>
public sealed class HttpRemoteConfigService(Uri? url, string folder) : IRemoteConfigService
{
    private readonly string cacheFile = Path.Combine(folder, "remote-config.json");
    private Dictionary<string, string>? fetched;
    private Dictionary<string, string> active = [];

    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    public async Task FetchAsync(TimeSpan cacheExpiration)
    {
        if (url is null)
        {
            return;
        }

        var now = WallClock.UtcNow;
        if (ReadCache() is { } cache && cache.Source == Fingerprint(url) && cache.IsFresh(now, cacheExpiration))
        {
            fetched = cache.Values;
            return;
        }

        fetched = await ConfigDownload.GetAsync(url, Timeout).ConfigureAwait(false);
        WriteCache(new Cache(Fingerprint(url), now, fetched));
    }

    public bool Activate()
    {
        var hasNewValues = fetched is not null && fetched != active;
        active = fetched ?? active;
        return hasNewValues;
    }

    public IEnumerable<string> GetKeysByPrefix(string prefix) =>
        active.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal));

    public string GetString(string key) => active.GetValueOrDefault(key) ?? "";

    /// <summary>Tells servers apart without storing the URL, which may hold an access token.</summary>
    private static string Fingerprint(Uri url) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(url.AbsoluteUri)));

    private Cache? ReadCache()
    {
        try
        {
            return File.Exists(cacheFile) ? JsonConvert.DeserializeObject<Cache>(File.ReadAllText(cacheFile)) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Ignoring the cached remote configs: {failure.Message}");
            return null;
        }
    }

    private void WriteCache(Cache cache)
    {
        try
        {
            AtomicFile.WriteText(cacheFile, JsonConvert.SerializeObject(cache));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The remote configs could not be cached: {failure.Message}");
        }
    }

    [JsonObject(ItemRequired = Required.Always)]
    private sealed record Cache(string Source, DateTime FetchedAt, Dictionary<string, string> Values)
    {
        /// <summary>An answer from the future, left by a clock that was set back, counts as expired.</summary>
        public bool IsFresh(DateTime now, TimeSpan expiration) => now >= FetchedAt && now - FetchedAt < expiration;
    }
}
