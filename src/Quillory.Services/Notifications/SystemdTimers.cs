using System.Diagnostics;
using Solvane.Notifications;

namespace Quillory.Services.Notifications;

/// <summary>Transient timers of the user's systemd, each of which runs notify-send once.</summary>
/// <param name="toolsFolder">The folder that holds systemctl, systemd-run and notify-send.</param>
public sealed class SystemdTimers(string toolsFolder) : INotificationTimers
{
    private const string Control = "systemctl";
    private const string Launcher = "systemd-run";
    private const string Notifier = "notify-send";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(2);

    /// <summary>This desktop's timers, or null where the user has no systemd or no notify-send.</summary>
    public static SystemdTimers? Find()
    {
        if (Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is not { } runtimeFolder
            || !Path.Exists(Path.Combine(runtimeFolder, "systemd", "private")))
        {
            return null;
        }

        return (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Where(folder => Path.IsPathRooted(folder)
                && new[] { Control, Launcher, Notifier }.All(tool => File.Exists(Path.Combine(folder, tool))))
            .Select(folder => new SystemdTimers(folder))
            .FirstOrDefault();
    }

    public void Set(PendingNotification pending)
    {
        var (id, notification, channel) = pending;
        var unit = $"quillory-notification-{id}";

        // Stopping fails when there is no earlier timer, which is just as good.
        _ = Run(Control, ["--user", "stop", $"{unit}.timer"]);
        var (exitCode, errors) = Run(Launcher,
        [
            "--user", "--collect", $"--unit={unit}", $"--description=Quillory: {channel.Description}",
            TriggerAt(notification.FireTime), "--timer-property=RemainAfterElapse=no",
            "--", Path.Combine(toolsFolder, Notifier), "--app-name=Quillory",
            channel.Importance == Importance.Low ? "--urgency=low" : "--urgency=normal",
            "--", Literal(notification.Title), Literal(notification.Text),
        ]);
        if (exitCode != 0)
        {
            throw new InvalidOperationException($"{Launcher} ended with code {exitCode}: {errors.Trim()}");
        }
    }

    /// <summary>A calendar timer counts while the machine sleeps, but never fires for a time just past.</summary>
    private static string TriggerAt(DateTimeOffset time) => time > WallClock.UtcNow + Patience
        ? FormattableString.Invariant($"--on-calendar={time.UtcDateTime:yyyy-MM-dd HH:mm:ss} UTC")
        : "--on-active=1";

    /// <summary>systemd would replace "$NAME" in an argument with an environment variable.</summary>
    private static string Literal(string text) => text.Replace("$", "$$", StringComparison.Ordinal);

    private (int ExitCode, string Errors) Run(string tool, IEnumerable<string> arguments)
    {
        var start = new ProcessStartInfo(Path.Combine(toolsFolder, tool), arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            throw new TimeoutException($"{tool} did not answer.");
        }

        return (process.ExitCode, process.StandardError.ReadToEnd());
    }
}
