/*
 * Binds the advertiser, the services that hold its rules and the ad signals, then sets the
 * advertiser going. The bindings are made in ExecuteAfterBind, and the initializer receives the
 * advertiser by injection. Its Prepare calls Initialize, from which point the provider runs and
 * availability is watched.
 */
using Solvane.App;

namespace Solvane.Monetization;

/// <summary>The advertiser and its rules. The provider comes from a module of its own.</summary>
[AutoInstalledModule]
public sealed class AdvertisingInstaller : ModuleInstaller
{
    public override string Name => "Solvane.Advertising";

    public override IModuleInitializer LogicInitializer => new AdvertisingInitializer();

    protected override void ExecuteAfterBind()
    {
        InjectionBinder.Bind<IAdvertiser>().To<Advertiser>();
        InjectionBinder.Bind<ITimeProvider>().To<TimeProvider>();
        InjectionBinder.Bind<IAdDisabler>().To<AdDisabler>();
        InjectionBinder.Bind<IAdsInfoProvider>().To<AdsInfoProvider>();
        InjectionBinder.Bind<IAdCapping>().To<AdCapping>();

        // Each signal is bound as its own type, which keeps BannerStarted and BannerWatched apart
        // although both carry a single string.
        InjectionBinder.Bind<RewardedAdRequested>();
        InjectionBinder.Bind<RewardedAdStarted>();
        InjectionBinder.Bind<RewardedAdWatched>();
        InjectionBinder.Bind<InterstitialAdRequested>();
        InjectionBinder.Bind<InterstitialAdStarted>();
        InjectionBinder.Bind<InterstitialAdWatched>();
        InjectionBinder.Bind<BannerRequested>();
        InjectionBinder.Bind<BannerStarted>();
        InjectionBinder.Bind<BannerWatched>();
    }

    /// <summary>The advertiser brings the disabler into being, in time for the save.</summary>
    private sealed class AdvertisingInitializer : IModuleInitializer
    {
        [Inject] public IAdvertiser Advertiser { get; init; } = null!;

        /// <summary>
        /// Meant to run once, since every call to Initialize adds listeners and starts another
        /// repeating check.
        /// </summary>
        public void Prepare() => Advertiser.Initialize();
    }
}
