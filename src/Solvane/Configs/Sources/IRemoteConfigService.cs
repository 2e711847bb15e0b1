namespace Solvane.Configs;

/// <summary>The outside service that serves configuration values.</summary>
public interface IRemoteConfigService
{
    /// <summary>
    /// Gets the current values, or takes those of an earlier fetch that is younger than
    /// <paramref name="cacheExpiration"/>. Fails with a <see cref="RemoteConfigException"/>.
    /// </summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    /// <summary>Makes the fetched values the ones that are read; false when there are no new ones.</summary>
    bool Activate();

    IEnumerable<string> GetKeysByPrefix(string prefix);

    string GetString(string key);
}

/// <summary>A failed fetch, with the service's own code for the cause.</summary>
public sealed class RemoteConfigException(int errorCode, string message, Exception? cause = null)
    : Exception(message, cause)
{
    public int ErrorCode { get; } = errorCode;
}
