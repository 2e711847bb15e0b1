/*
 * Logs the app-open event and then registers the analytics service as a platform, both in Prepare.
 */
using Solvane.App;

namespace Solvane.Monetization;

/// <summary>Reports the start to the host's <see cref="IAnalyticsService"/> and makes it a platform.</summary>
[AutoInstalledModule]
public sealed class AnalyticsServiceInstaller : ModuleInstaller
{
    public override string Name => "Solvane.Analytics.AnalyticsService";

    public override IModuleInitializer LogicInitializer => new AnalyticsServiceInitializer();

    private sealed class AnalyticsServiceInitializer : IModuleInitializer
    {
        [Inject] public IAnalyticsPlatformRegistry Registry { get; init; } = null!;
        [Inject] public IAnalyticsService Service { get; init; } = null!;

        public void Prepare()
        {
            // This goes straight to the service, so no other platform receives it and it need not
            // wait for the registration. The guard keeps a failure here from preventing that
            // registration.
            Log.Guard(() => Service.LogEvent(Service.Names.AppOpenEvent));
            Registry.RegisterPlatform(new AnalyticsServicePlatform(Service));
        }
    }
}
