namespace Solvane.Configs;

/// <summary>The names under which the two fetchers are bound.</summary>
public enum FetcherOrigin
{
    Remote,
    Local,
}

/// <summary>Configuration values as text, by key. Keys are compared without regard to case.</summary>
public interface IConfigProvider
{
    string GetConfigOf(string key);

    /// <summary>The arrays of all keys that begin with <paramref name="key"/>, merged into one JSON array.</summary>
    string GetMultiConfigOf(string key);

    /// <summary>The keys whose values <see cref="GetMultiConfigOf"/> merges.</summary>
    IEnumerable<string> GetMultiConfigKeys(string key);
}

/// <summary>The values of one source, readable once its fetch has ended or timed out.</summary>
public interface IConfigFetcher : IConfigProvider
{
    void StartFetching();

    /// <summary>Gives the values that stand in for whatever does not arrive. Only allowed before the start.</summary>
    void SetDefault(IEnumerable<KeyValuePair<string, string>> pairs);

    /// <summary>Ends with the fetch or with <paramref name="delay"/>; values that come later are ignored.</summary>
    Task WaitFor(Task delay);

    /// <summary>Blocks the calling thread until the fetch has ended.</summary>
    void Wait();

    IEnumerable<KeyValuePair<string, string>> GetAllConfigPairs();
}
