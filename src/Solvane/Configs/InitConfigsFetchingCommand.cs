namespace Solvane.Configs;

/// <summary>Reads the local values and starts the remote fetch, for which they are the defaults.</summary>
public sealed class InitConfigsFetchingCommand : Command
{
    [Inject(nameof(FetcherOrigin.Local))] public IConfigFetcher LocalFetcher { get; init; } = null!;
    [Inject(nameof(FetcherOrigin.Remote))] public IConfigFetcher RemoteFetcher { get; init; } = null!;

    public override void Execute()
    {
        Log.Info("Init config fetching command");
        LocalFetcher.StartFetching();
        LocalFetcher.Wait();
        RemoteFetcher.SetDefault(LocalFetcher.GetAllConfigPairs());
        RemoteFetcher.StartFetching();
    }
}
