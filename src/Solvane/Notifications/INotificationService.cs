namespace Solvane.Notifications;

/// <summary>The system's service for notifications that are shown later, also when the game has closed.</summary>
public interface INotificationService
{
    void Initialize();

    /// <summary>Adds the channel, or updates the one with its id.</summary>
    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules the notification in place of any other with that id; throws when it cannot.</summary>
    void Send(Notification notification, string channelId, int id);
}

/// <summary>What to show, and when.</summary>
public sealed record Notification(string Title, string Text, DateTimeOffset FireTime, string Group);

/// <summary>A kind of notification. By default it is discreet; a system ignores what it cannot do.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, Importance Importance)
{
    public bool CanBypassDoNotDisturb { get; init; }

    public bool ShowsBadge { get; init; }

    public bool Lights { get; init; }

    public bool Vibrates { get; init; }

    public IReadOnlyList<long>? VibrationPattern { get; init; }

    public LockScreenVisibility LockScreenVisibility { get; init; }
}

/// <summary>Whether a locked screen shows a notification's text.</summary>
public enum LockScreenVisibility
{
    Private,
    Public,
}

/// <summary>How much attention the notifications of a channel ask for.</summary>
public enum Importance
{
    Low = 2,
    High = 4,
}
