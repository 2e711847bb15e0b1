using Solvane.App;

namespace Solvane.Monetization;

/// <summary>The analytics facade. It is installed early, so that the platforms' modules find its registry.</summary>
[AutoInstalledModule]
public sealed class AnalyticsInstaller : ModuleInstaller
{
    public override string Name => "Solvane.Analytics";

    public override Priority Priority => Priority.High;

    public override IModuleInitializer LogicInitializer => new AnalyticsInitializer();

    protected override void ExecuteAfterBind() =>
        InjectionBinder.Bind<IAnalytics>().And<IAnalyticsPlatformRegistry>().ToValue(new Analytics());

    private sealed class AnalyticsInitializer : IModuleInitializer
    {
        [Inject] public IAnalytics Analytics { get; init; } = null!;
    }
}
