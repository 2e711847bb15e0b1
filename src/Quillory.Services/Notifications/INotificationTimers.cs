using Solvane.Notifications;

namespace Quillory.Services.Notifications;

/// <summary>A notification that is waiting for its time.</summary>
public sealed record PendingNotification(int Id, Notification Notification, NotificationChannel Channel);

/// <summary>Timers that outlive the game's process.</summary>
public interface INotificationTimers
{
    /// <summary>Sets the notification's timer in place of any earlier one with its id; throws when it cannot.</summary>
    void Set(PendingNotification pending);
}
