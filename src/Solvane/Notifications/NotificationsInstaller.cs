using Solvane.App;

namespace Solvane.Notifications;

/// <summary>Binds <see cref="INotifications"/> on top of the host's <see cref="INotificationService"/>.</summary>
[AutoInstalledModule]
public sealed class NotificationsInstaller : ModuleInstaller
{
    public override string Name => "Solvane.Notifications";

    protected override void ExecuteAfterBind() => InjectionBinder.Bind<INotifications>().To<NotificationsManager>();
}
