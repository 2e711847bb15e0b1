namespace Solvane.Configs;

/// <summary>A source of configuration values. Every implementation is found and injected at start-up.</summary>
public interface IConfigServiceProvider
{
    string Name { get; }

    /// <summary>The source with the highest priority is the main one, that with the lowest the backup.</summary>
    int Priority { get; }

    IConfigServiceWrapper CreateWrapper();
}

/// <summary>What a fetcher needs of a source.</summary>
public interface IConfigServiceWrapper
{
    Task FetchAsync();

    /// <summary>Makes the fetched values the ones that are read.</summary>
    bool ApplyFetched();

    IEnumerable<string> GetKeys(string keyNamespace);

    IConfigValueWrapper GetValue(string key, string keyNamespace);

    void LogExceptionDetails(AggregateException exception);
}
