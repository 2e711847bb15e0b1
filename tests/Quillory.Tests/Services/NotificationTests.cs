/*
 * Schedules notifications in a running game and checks the pending list, the due times and the
 * arguments that reach the systemd tools. Tests about arguments start the game with WithTools,
 * whose scripts write what they were given into the data folder, where ArgumentsOf reads it back.
 * Time is the game's own clock, so Skip passes hours at once.
 */
using System.Runtime.Versioning;
using Quillory.Services.Notifications;
using Solvane.Notifications;

namespace Quillory.Tests.Services;

/// <summary>
/// WriteTool sets a Unix file mode, which .NET does not support on Windows.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class NotificationTests
{
    /// <summary>
    /// Higher than 1, the id of the game's own reminder, so that filtering by id leaves the
    /// reminder out.
    /// </summary>
    private const int Id = 7;

    private static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void A_notification_outlives_the_game_and_is_replaced_by_its_id()
    {
        using var game = Game.Start();
        Schedule(game, Id, Day);
        Schedule(game, Id + 1, Day);
        // Falls due within the two hours skipped below, so it is missing from the expected list.
        Schedule(game, Id + 2, TimeSpan.FromHours(1));
        game.Skip(TimeSpan.FromHours(2)).Restart();

        Assert.True(Schedule(game, Id, Day));
        var pending = ((DesktopNotificationService)game.Get<INotificationService>()).Pending.Where(p => p.Id >= Id);
        // Scheduling id 7 again drops the old entry and adds the new one at the end, hence 8
        // before 7.
        Assert.Equal([Id + 1, Id], pending.Select(entry => entry.Id));
        Assert.Equal(game.Clock.UtcNow + Day, pending.Last().Notification.FireTime);
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("[null, {}]")]
    public void A_damaged_file_does_not_stop_the_next_notification(string stored)
    {
        using var game = Game.Start(
            new GameSetup().Before(() => File.WriteAllText(DataFolder.PathOf("notifications.json"), stored)));
        Assert.True(Schedule(game, Id, Day));
    }

    [Fact]
    public void The_timer_gets_each_text_as_one_literal_argument()
    {
        using var game = Game.Start(WithTools());
        game.Clock.UtcNow = new DateTime(2026, 3, 10, 12, 0, 0, DateTimeKind.Utc);
        Assert.True(game.Get<INotifications>().SetUpNotification(Id, "--help", "a $HOME; `id` \"b\"", Day));

        Assert.Equal(["--user", "stop", "quillory-notification-7.timer"], ArgumentsOf("systemctl"));
        var arguments = ArgumentsOf("systemd-run");
        Assert.Contains("--unit=quillory-notification-7", arguments);
        Assert.Contains("--on-calendar=2026-03-11 12:00:00 UTC", arguments);
        // The double dash ends the options, so a title like --help stays text. The dollar sign is
        // doubled because systemd would otherwise expand $HOME as a variable.
        Assert.Equal(["--", "--help", "a $$HOME; `id` \"b\""], arguments[^3..]);
    }

    [Fact]
    public void Each_start_of_the_game_moves_the_one_reminder_to_a_day_later()
    {
        using var game = Game.Start();
        // The second start comes five hours after the first and must replace its reminder, not add
        // another.
        game.Skip(TimeSpan.FromHours(5)).Restart();

        var reminder = ((DesktopNotificationService)game.Get<INotificationService>()).Pending.Single();
        Assert.Equal((1, game.Clock.UtcNow + Day), (reminder.Id, reminder.Notification.FireTime));
    }

    [Fact]
    public void A_notification_without_a_delay_is_due_at_once()
    {
        using var game = Game.Start(WithTools());
        Assert.True(Schedule(game, Id, TimeSpan.Zero));

        var pending = ((DesktopNotificationService)game.Get<INotificationService>()).Pending.Single(p => p.Id == Id);
        Assert.Equal(game.Clock.UtcNow, pending.Notification.FireTime);
        // The due time is now, but the timer is given one second rather than zero.
        Assert.Contains("--on-active=1", ArgumentsOf("systemd-run"));
    }

    [Fact]
    public void A_timer_that_cannot_be_set_is_reported_with_the_reason()
    {
        using var game = Game.Start(WithTools());
        // Written after the start, because WithTools puts a working script under the same name
        // while the game starts.
        WriteTool("systemd-run", "echo 'No bus' >&2; exit 1");
        game.Log.ExpectError("Notification 7 could not be scheduled: systemd-run ended with code 1: No bus");
        Assert.False(Schedule(game, Id, Day));
    }

    private static bool Schedule(Game game, int id, TimeSpan delay) =>
        game.Get<INotifications>().SetUpNotification(id, "Title", "Text", delay);

    /// <summary>Scripts that note their arguments stand in for systemd, so no timer is left on the machine.</summary>
    private static GameSetup WithTools() => new()
    {
        ReplaceServices = binder =>
        {
            // Each argument goes on a line of its own in a file beside the script. A further call
            // overwrites that file, so the last call is the one seen.
            Array.ForEach(["systemctl", "systemd-run"], tool => WriteTool(tool, """printf '%s\n' "$@" > "$0.args" """));
            binder.Bind<INotificationService>()
                .ToValue(new DesktopNotificationService(DataFolder.Path, new SystemdTimers(DataFolder.Path)));
        },
    };

    private static void WriteTool(string name, string script)
    {
        File.WriteAllText(DataFolder.PathOf(name), $"#!/bin/sh\n{script}\n");
        // Read, write and execute for the owner, without which the script could not be run.
        File.SetUnixFileMode(DataFolder.PathOf(name), (UnixFileMode)0b111_000_000);
    }

    private static string[] ArgumentsOf(string tool) => File.ReadAllLines(DataFolder.PathOf($"{tool}.args"));
}
