using Newtonsoft.Json;
using Solvane.Notifications;

namespace Quillory.Services.Notifications;

/// <summary>
/// Keeps the pending notifications by id in <paramref name="folder"/> and hands them to <paramref name="timers"/>.
/// Without timers they are only kept, for a later run that has some; that is no failure.
/// </summary>
public sealed class DesktopNotificationService(string folder, INotificationTimers? timers) : INotificationService
{
    private readonly string file = Path.Combine(folder, "notifications.json");
    private readonly Dictionary<string, NotificationChannel> channels = [];
    private List<PendingNotification> pending = [];

    public IReadOnlyList<PendingNotification> Pending => pending;

    public void Initialize()
    {
        try
        {
            var stored = File.Exists(file) ? File.ReadAllText(file) : "[]";
            pending = JsonConvert.DeserializeObject<List<PendingNotification>>(stored) ?? [];
            pending.RemoveAll(
                entry => entry is not { Notification: { Title: not null, Text: not null }, Channel: not null });
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Warning($"Ignoring the stored notifications: {failure.Message}");
        }
    }

    public void RegisterChannel(NotificationChannel channel) => channels[channel.Id] = channel;

    public void Send(Notification notification, string channelId, int id)
    {
        var channel = channels.GetValueOrDefault(channelId)
            ?? throw new ArgumentException($"Register the channel \"{channelId}\" first.", nameof(channelId));
        pending.RemoveAll(entry => entry.Id == id || entry.Notification.FireTime <= WallClock.UtcNow);
        pending.Add(new PendingNotification(id, notification, channel));
        AtomicFile.WriteText(file, JsonConvert.SerializeObject(pending, Formatting.Indented));

        if (timers is null)
        {
            Log.Info($"Notification {id} is kept, but this run has no timer service to show it.");
            return;
        }

        // Timers end with the user's login, so those of earlier runs are set again too.
        pending.ForEach(timers.Set);
    }
}
