namespace Solvane.Configs;

/// <summary>A provider with no source behind it: every read fails. Values come from a fetcher.</summary>
public sealed class ConfigProvider : IConfigProvider
{
    public string GetConfigOf(string key) => throw NoSource(key);

    public string GetMultiConfigOf(string key) => throw NoSource(key);

    public IEnumerable<string> GetMultiConfigKeys(string key) => [];

    private static NotImplementedException NoSource(string key) =>
        new($"This provider has no source for {key}. Read it from a {nameof(ConfigFetcher)}.");
}
