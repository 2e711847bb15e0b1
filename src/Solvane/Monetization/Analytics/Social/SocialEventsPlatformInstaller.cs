/*
 * Brings the social service into analytics without holding up the start: Prepare launches Join and
 * does not wait for it. Join runs Connect, which initializes the service if needed and announces
 * the user's id, and registers the platform afterwards. Listeners therefore get the id before the
 * platform gets its first event.
 */
using Solvane.App;

namespace Solvane.Monetization;

/// <summary>The social service knows who is playing; carries the user's id.</summary>
public sealed class SocialIdReceived : Signal<string>;

/// <summary>Makes the host's <see cref="ISocialEventsService"/> a platform once it has tried to initialize.</summary>
[AutoInstalledModule]
public sealed class SocialEventsPlatformInstaller : ModuleInstaller
{
    public override string Name => "Solvane.Analytics.SocialEventsPlatform";

    public override IModuleInitializer LogicInitializer => new SocialEventsInitializer();

    protected override void ExecuteAfterBind() => InjectionBinder.Bind<SocialIdReceived>();

    private sealed class SocialEventsInitializer : IModuleInitializer
    {
        [Inject] public IAnalyticsPlatformRegistry Registry { get; init; } = null!;
        [Inject] public ISocialEventsService Service { get; init; } = null!;
        [Inject] public SocialIdReceived SocialIdReceived { get; init; } = null!;

        public void Prepare() => Join().Forget();

        private async Task Join()
        {
            try
            {
                await Connect();
            }
            finally
            {
                // Runs even if Connect throws or returns early. The platform checks the service's
                // state on each event, so it begins to deliver if the service is initialized
                // later.
                Registry.RegisterPlatform(new SocialEventsPlatform(Service));
            }
        }

        private async Task Connect()
        {
            // The block is skipped, activation included, when the service is initialized and a
            // user is logged in. A missing user alone is enough to enter it.
            if (!Service.IsInitialized || Service.CurrentUserId is null)
            {
                await Service.Initialize();
                if (!Service.IsInitialized)
                {
                    return;
                }

                Service.ActivateApp();
            }

            // Initialization can succeed with nobody logged in, and then no signal is sent.
            if (Service.CurrentUserId is { } userId)
            {
                SocialIdReceived.Dispatch(userId);
            }
        }
    }
}
