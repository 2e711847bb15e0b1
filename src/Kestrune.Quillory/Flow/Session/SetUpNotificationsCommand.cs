/*
 * Schedules a localized reminder for one day after the session starts.
 */
using Solvane.Localization;
using Solvane.Notifications;

namespace Kestrune.Quillory.Flow;

/// <summary>Moves the reminder to one day after this start.</summary>
public sealed class SetUpNotificationsCommand : Command
{
    /// <summary>
    /// The id stays the same at each start, so the reminder is moved and not added again.
    /// </summary>
    private const int ReminderId = 1;

    [Inject] public INotifications Notifications { get; init; } = null!;

    public override void Execute() => Notifications.SetUpNotification(
        ReminderId, L10n.Localize("reminderTitle"), L10n.Localize("reminderText"), TimeSpan.FromDays(1));
}
