/*
 * Adds the logging platform to the analytics registry in debug builds. The registration happens in
 * Prepare, through the injected registry, so events sent before that point do not appear in the
 * log.
 */
using Solvane.App;

namespace Solvane.Monetization;

/// <summary>Shows all analytics traffic in the log of a debug build.</summary>
[AutoInstalledModule]
public sealed class DebugLogAnalyticsInstaller : ModuleInstaller
{
    public override string Name => "Solvane.Analytics.DebugLog";

    public override BuildType SupportedBuildType => BuildType.Debug;

    public override IModuleInitializer LogicInitializer => new DebugLogAnalyticsInitializer();

    private sealed class DebugLogAnalyticsInitializer : IModuleInitializer
    {
        [Inject] public IAnalyticsPlatformRegistry Registry { get; init; } = null!;

        public void Prepare() => Registry.RegisterPlatform(new DebugLogAnalyticsPlatform());
    }
}
