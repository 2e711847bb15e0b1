/*
 * Connects each service interface to its desktop implementation. Services that need the start
 * options or the data folder are built here and bound as values, while the others are bound by
 * type.
 */
using Quillory.Services.Ads;
using Quillory.Services.Analytics;
using Quillory.Services.Notifications;
using Quillory.Services.RemoteConfig;
using Quillory.Services.Store;
using Solvane.App;
using Solvane.Configs;
using Solvane.Monetization;
using Solvane.Notifications;

namespace Quillory.Services;

/// <summary>The outside services that a desktop supplies. The window and the harness bind the same ones.</summary>
public static class DesktopServices
{
    public static void Bind(InjectionBinder binder, StartOptions options)
    {
        binder.Bind<StartOptions>().ToValue(options);
        binder.Bind<IRemoteConfigService>().ToValue(new HttpRemoteConfigService(options.ConfigUrl, DataFolder.Path));
        // Timer units are named by notification id alone, so a run with its own data folder could
        // replace the timers of the usual one. It gets null instead, and its notifications are
        // kept in the file without being scheduled.
        binder.Bind<INotificationService>().ToValue(
            new DesktopNotificationService(DataFolder.Path, options.HasCustomDataFolder ? null : SystemdTimers.Find()));
        binder.Bind<IAdMediationService>().To<PlaceholderAdNetwork>();
        binder.Bind<IStoreService>().To<PlaceholderStore>();
        binder.Bind<IAnalyticsService>().To<FileAnalyticsService>();
        binder.Bind<IAttributionService>().To<FileAttributionService>();
        binder.Bind<ISocialEventsService>().To<FileSocialEventsService>();
    }
}
