/*
 * Runs one fetch and guards the values it leaves behind. Defaults may be set first, then
 * StartFetching is called once, then WaitFor or Wait, and only then are single keys read. The end
 * of the fetch and the time-out both pass through Then, which runs their handlers under the gate;
 * whichever comes first decides whether served values are taken. Reads take the same gate.
 */
namespace Solvane.Configs;

/// <summary>
/// Fetches one source, once. The fetch may end on any thread, so the race between its end and the time-out is
/// decided under a lock: a reader sees all fetched values or none.
/// </summary>
public sealed class ConfigFetcher(IConfigServiceWrapper serviceWrapper) : IConfigFetcher
{
    private readonly Lock gate = new();
    private readonly ConfigTable table = new();
    /// <summary>
    /// Null until StartFetching, so it also tells whether the fetcher was started.
    /// </summary>
    private Task? fetchTask;
    private bool wasProvidedWithDefaultValues;
    /// <summary>
    /// Once set, it opens the table to readers and bars values that arrive later, so what was read
    /// stays true.
    /// </summary>
    private bool wasFetchingTimedOut;

    public IConfigServiceWrapper ServiceWrapper { get; } = serviceWrapper;

    /// <summary>Whether the fetch has ended with values to read, be they only the defaults.</summary>
    public bool IsLoaded
    {
        get;
        private set
        {
            Log.Info($"Setting Fetcher IsLoaded to {value}");
            field = value;
        }
    }

    private Task FetchTask => fetchTask ?? throw new InvalidOperationException("You should call StartFetching first");

    public void StartFetching()
    {
        ThrowIfStarted();
        // The task kept is the continuation, not the bare fetch. Whoever waits for it therefore
        // also waits until OnFetchOver has dealt with the values.
        fetchTask = Then(Fetch(), OnFetchOver);
    }

    public void SetDefault(IEnumerable<KeyValuePair<string, string>> pairs)
    {
        ThrowIfStarted();
        wasProvidedWithDefaultValues = true;
        table.Store(pairs);
    }

    public Task WaitFor(Task delay)
    {
        var fetch = FetchTask;
        lock (gate)
        {
            if (IsLoaded)
            {
                Log.Info("Configs are already loaded, not waiting.");
                return Task.CompletedTask;
            }
        }

        // The time-out handler is part of the awaited task, so when the delay wins, reads are
        // already allowed as the wait ends.
        return Task.WhenAny(fetch, Then(delay, _ => OnTimeout()));
    }

    /// <summary>
    /// A failed fetch does not throw here by itself, since the continuation handles the failure and
    /// then ends normally.
    /// </summary>
    public void Wait() => FetchTask.Wait();

    public IEnumerable<KeyValuePair<string, string>> GetAllConfigPairs()
    {
        lock (gate)
        {
            // Copied under the lock, so the caller can go through the pairs without it. Unlike the
            // reads by key, this does not require the fetch to be over.
            return [.. table.Pairs];
        }
    }

    public string GetConfigOf(string key) => Read(() => table.Get(key));

    public string GetMultiConfigOf(string key) => Read(() => table.Merge(key));

    /// <summary>
    /// The table returns a finished list, so no query runs on after the lock is released.
    /// </summary>
    public IEnumerable<string> GetMultiConfigKeys(string key) => Read(() => table.KeysBeginningWith(key));

    private Task Then(Task task, Action<Task> handler) => task.ContinueWith(
        ended =>
        {
            lock (gate)
            {
                handler(ended);
            }
        },
        CancellationToken.None,
        TaskContinuationOptions.ExecuteSynchronously,
        TaskScheduler.Default);

    private Task Fetch()
    {
        try
        {
            // The service may throw before it returns a task. That becomes a failed task, so both
            // kinds of failure reach OnFetchOver.
            return ServiceWrapper.FetchAsync();
        }
        catch (Exception failure)
        {
            return Task.FromException(failure);
        }
    }

    private void OnFetchOver(Task fetch)
    {
        Log.Info("Fetch over.");
        // A fetch that succeeds after the time-out counts as not loaded, and its values are left
        // alone.
        IsLoaded = fetch.IsCompletedSuccessfully && !wasFetchingTimedOut;
        if (IsLoaded)
        {
            Log.Guard(PopulateConfigsWithServerValues);
        }
        else
        {
            LogFailure(fetch);
        }

        // Defaults make the fetcher readable even after a failure: with a default of 1 for "a", a
        // failed fetch still yields 1. Without defaults, a failed fetch leaves IsLoaded false.
        if (wasProvidedWithDefaultValues)
        {
            IsLoaded = true;
        }
    }

    private void PopulateConfigsWithServerValues()
    {
        ServiceWrapper.ApplyFetched();
        // The served values are collected in full before the table is touched, so an exception
        // while reading one of them leaves the defaults whole.
        table.Override(
            [.. ServiceWrapper.GetKeys("").Select(key => (key, ServiceWrapper.GetValue(key, "").StringValue))]);
    }

    private void LogFailure(Task fetch)
    {
        Log.Error($"Remote config loading error: canceled = {fetch.IsCanceled}, faulted = {fetch.IsFaulted}, "
            + $"timedOut = {wasFetchingTimedOut}");
        if (fetch.Exception is { } exception)
        {
            ServiceWrapper.LogExceptionDetails(exception);
        }
    }

    private void OnTimeout()
    {
        // A fetch that loaded before the delay ended has won, and the time-out then changes
        // nothing.
        if (!IsLoaded)
        {
            Log.Warning("Configs fetching timeout reached.");
            wasFetchingTimedOut = true;
        }
    }

    private T Read<T>(Func<T> read)
    {
        lock (gate)
        {
            return IsLoaded || wasFetchingTimedOut
                ? read()
                : throw new InvalidOperationException(
                    "You should not call this method until the end of the fetching process. Use WaitFor to wait for "
                    + "it to finish.Providing you with default values here may lead to inconsistencies between "
                    + "default and server-config values!");
        }
    }

    private void ThrowIfStarted()
    {
        if (fetchTask is not null)
        {
            throw new InvalidOperationException(
                "One instance of ConfigFetcher should only be started once! Beware that a lot of other parts of code "
                + "could be already using the values provided by the first run. Hence getting other values will lead "
                + "to inconsistencies in config values.");
        }
    }
}
