/*
 * Binds IAdProvider to MediationAdProvider, which gets its network through the injected
 * IAdMediationService. The initializer has no steps of its own and only asks for the provider to
 * be injected.
 */
using Solvane.App;

namespace Solvane.Monetization;

/// <summary>Serves the advertiser from the host's <see cref="IAdMediationService"/>.</summary>
[AutoInstalledModule]
public sealed class MediationAdsInstaller : ModuleInstaller
{
    public override string Name => "Solvane.Advertising.Mediation";

    public override IModuleInitializer LogicInitializer => new MediationAdsInitializer();

    protected override void ExecuteAfterBind() => InjectionBinder.Bind<IAdProvider>().To<MediationAdProvider>();

    private sealed class MediationAdsInitializer : IModuleInitializer
    {
        [Inject] public IAdProvider AdProvider { get; init; } = null!;
    }
}
