/*
 * Adapts the remote configuration service to the interfaces through which configuration sources
 * are read. The provider passes its injected service to a new wrapper, and the wrapper forwards
 * each call to it. FetchAsync brings values in, and ApplyFetched then makes them the ones that
 * GetKeys and GetValue read.
 */
namespace Solvane.Configs;

/// <summary>The main source: the remote configuration service.</summary>
public sealed class RemoteConfigsServiceProvider : IConfigServiceProvider
{
    [Inject] public IRemoteConfigService Service { get; init; } = null!;

    public string Name => "Remote Configs";

    public int Priority => 10;

    public IConfigServiceWrapper CreateWrapper() => new RemoteConfigServiceWrapper(Service);
}

/// <summary>Asks the service for values that are at most an hour old.</summary>
public sealed class RemoteConfigServiceWrapper(IRemoteConfigService service) : IConfigServiceWrapper
{
    private static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(1);

    public Task FetchAsync()
    {
        Log.Info("Fetching remote configs");
        return service.FetchAsync(CacheExpiration);
    }

    public bool ApplyFetched()
    {
        Log.Info("Activating remote configs");
        return service.Activate();
    }

    public IEnumerable<string> GetKeys(string keyNamespace)
    {
        // Copied into a list because the keys are walked twice, once for the log and once by the
        // caller.
        List<string> keys = [.. service.GetKeysByPrefix(keyNamespace)];
        Log.Info($"<color=green>Remote config keys:</color> {string.Join(", ", keys)}");
        return keys;
    }

    /// <summary>
    /// The namespace is not used: the key goes to the service unchanged, so it must already be the
    /// full name.
    /// </summary>
    public IConfigValueWrapper GetValue(string key, string keyNamespace) =>
        new ConfigValueWrapper(service.GetString(key));

    public void LogExceptionDetails(AggregateException exception)
    {
        // Only the first inner exception is examined; with any other cause the whole aggregate is
        // logged.
        if (exception.InnerException is RemoteConfigException failure)
        {
            Log.Error($"Remote configs failed with code {failure.ErrorCode}. The next error has the details.");
            Log.Exception(failure);
        }
        else
        {
            Log.Exception(exception);
        }
    }
}
