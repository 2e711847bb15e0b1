/*
 * Connects the attribution service at two independent points. ExecuteAfterBind registers the
 * platform, for which the registry must already be bound; AnalyticsInstaller sees to that with its
 * high priority. Prepare loads the settings and starts the service.
 */
using Solvane.App;

namespace Solvane.Monetization;

/// <summary>Makes the host's <see cref="IAttributionService"/> a platform, even if it cannot start.</summary>
[AutoInstalledModule]
public sealed class AttributionPlatformInstaller : ModuleInstaller
{
    public override string Name => "Solvane.Analytics.AttributionPlatform";

    public override IModuleInitializer LogicInitializer => new AttributionInitializer();

    protected override void ExecuteAfterBind() => InjectionBinder.GetInstance<IAnalyticsPlatformRegistry>()
        .RegisterPlatform(new AttributionPlatform(InjectionBinder.GetInstance<IAttributionService>()));

    private sealed class AttributionInitializer : IModuleInitializer
    {
        [Inject] public IAttributionService Service { get; init; } = null!;
        [Inject] public IAnalyticsService AnalyticsService { get; init; } = null!;

        /// <summary>
        /// The guard takes a failure such as missing settings, and the registration does not depend
        /// on this step.
        /// </summary>
        public void Prepare() => Log.Guard(Start);

        private void Start()
        {
            var path = AttributionSettings.GetLocationPath();
            // Throws before the callbacks object is created or the service is touched.
            var settings = Assets.Load<AttributionSettings>(path)
                ?? throw new InvalidOperationException($"The attribution settings could not be loaded: {path}");
            // The receiver must exist before Initialize, which takes it, and must outlive this
            // method, because the conversion data arrives some time after Start.
            var callbacks = new AttributionCallbacks(Service, AnalyticsService)
                .Named("AttributionObject")
                .AddTo(SceneManager.Persistent);
            Service.SetDebugLog(settings.IsDebugLog);
            Service.Initialize(settings.DeveloperKey, settings.IosAppId, callbacks);
            Service.Start();
        }
    }
}
