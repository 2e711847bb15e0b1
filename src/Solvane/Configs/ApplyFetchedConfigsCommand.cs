/*
 * Waits for the remote fetch or the allowance, whichever ends first, then fills the registered
 * objects in their order. The fetch must already have been started, or the wait throws and nothing
 * is filled.
 */
namespace Solvane.Configs;

/// <summary>Gives the remote source five seconds to answer, then fills every configuration object.</summary>
public sealed class ApplyFetchedConfigsCommand : AsyncCommand
{
    private const float AllowanceSeconds = 5;

    [Inject(nameof(FetcherOrigin.Remote))] public IConfigFetcher RemoteFetcher { get; init; } = null!;
    [Inject] public ConfigTypeFiller ConfigTypeFiller { get; init; } = null!;
    [Inject] public IConfigurableProvider ConfigurableProvider { get; init; } = null!;

    protected override async Task ExecuteAsync()
    {
        try
        {
            // A failed fetch does not throw here, so the objects are still filled, from the local
            // source where the remote one has no usable value.
            await RemoteFetcher.WaitFor(Allowance());
            foreach (var configurable in ConfigurableProvider.Configurables)
            {
                ConfigTypeFiller.Fill(configurable);
            }
        }
        catch (Exception failure)
        {
            Log.Exception(failure);
        }
    }

    private static async Task Allowance() => await AllowanceSeconds;
}
