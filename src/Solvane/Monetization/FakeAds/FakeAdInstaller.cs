using Solvane.App;

namespace Solvane.Monetization;

/// <summary>Serves the advertiser in a debug build, unless another module already does.</summary>
[AutoInstalledModule]
public sealed class FakeAdInstaller : ModuleInstaller
{
    public override string Name => "Solvane.Advertising.FakeAds";

    public override BuildType SupportedBuildType => BuildType.Debug;

    public override Priority Priority => Priority.Low;

    protected override void ExecuteAfterBind()
    {
        if (!InjectionBinder.IsBound<IAdProvider>())
        {
            InjectionBinder.Bind<IAdProvider>().To<FakeAdProvider>();
        }
    }
}
