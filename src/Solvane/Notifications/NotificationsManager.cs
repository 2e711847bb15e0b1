namespace Solvane.Notifications;

/// <summary>Schedules local notifications.</summary>
public interface INotifications
{
    /// <summary>Replaces any notification with the same id. Answers false, and logs why, when it failed.</summary>
    bool SetUpNotification(int id, string title, string text, TimeSpan delay);
}

/// <summary>Sends every notification through the game's one channel.</summary>
public sealed class NotificationsManager : INotifications
{
    private const string Group = "DefaultGroup";

    private static readonly NotificationChannel Channel =
        new("notificationChannel", "Default Channel", "Retention", Importance.High);

    [Inject] public INotificationService Service { get; init; } = null!;

    [PostConstruct]
    public void RegisterChannel()
    {
        Service.Initialize();
        Service.RegisterChannel(Channel);
    }

    public bool SetUpNotification(int id, string title, string text, TimeSpan delay)
    {
        try
        {
            Service.Send(new Notification(title, text, WallClock.UtcNow + delay, Group), Channel.Id, id);
            return true;
        }
        catch (Exception failure)
        {
            Log.Error($"Notification {id} could not be scheduled: {failure.Message}");
            return false;
        }
    }
}
