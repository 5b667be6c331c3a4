using System.Diagnostics;
using Tmds.DBus.Protocol;

namespace Hollowfen.Desktop;

/// <summary>
/// What the timer runs, without a window: posts the reminder that has come due, and starts the game when the player clicks
/// it. Of several that came due while the machine was off, only the newest is shown.
/// </summary>
internal static class ReminderPoster
{
    public const string LaunchArgument = "--notification";

    /// <summary>How long a posted reminder waits for its click before this run ends.</summary>
    private static readonly TimeSpan ClickWait = TimeSpan.FromMinutes(9);

    public static async Task<int> RunAsync(string folder, TimeSpan? clickWait = null)
    {
        var book = ReminderBook.Read(folder);
        if (book.Permission != NotificationPermission.Granted)
        {
            Log.Info("Reminders are not wanted.");
            return 0;
        }

        var now = DateTime.Now;
        var due = book.Reminders.Where(entry => !entry.Posted && entry.Due <= now).ToList();
        if (due.Count == 0)
            return 0;

        using var bus = await NotificationBus.ConnectAsync();
        if (bus is null)
            return 1;

        var reminder = due.MaxBy(entry => entry.Due)!;
        var clicked = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        uint shown = 0;
        try
        {
            using var watch = await bus.WatchClicksAsync(id =>
            {
                if (id == Volatile.Read(ref shown))
                    clicked.TrySetResult();
            });
            var icon = Path.Combine(folder, DesktopNotifications.IconName);
            Volatile.Write(ref shown, await bus.NotifyAsync(reminder.Title, reminder.Text, File.Exists(icon) ? icon : ""));
            Log.Info($"Posted reminder {reminder.Id}: {reminder.Text}");

            book.Reminders = [.. book.Reminders.Select(entry => due.Contains(entry) ? entry with { Posted = true } : entry)];
            book.Shown.Add(shown);
            book.Write(folder);

            if (await Task.WhenAny(clicked.Task, Task.Delay(clickWait ?? ClickWait)) == clicked.Task)
                StartGame(reminder.Id);
            return 0;
        }
        catch (Exception exception) when (exception is DBusErrorReplyException or DBusConnectionException)
        {
            Log.Warning($"The reminder could not be shown: {exception.Message}");
            return 1;
        }
    }

    /// <summary>Starts the game as a program of its own, which outlives this run.</summary>
    private static void StartGame(int reminder)
    {
        var command = ReminderUnits.PostCommand().SkipLast(1).ToList();
        Log.Info("The reminder was clicked; starting the game.");
        using var game = Process.Start(new ProcessStartInfo(command[0], [.. command.Skip(1), LaunchArgument, reminder.ToString(System.Globalization.CultureInfo.InvariantCulture)]));
    }
}
