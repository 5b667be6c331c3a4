using Tmds.DBus.Protocol;

namespace Hollowfen.Desktop;

/// <summary>
/// The game's reminders on this desktop. They are written to the player's folder, and with the player's yes a per-user timer
/// posts each one that is due while the game is closed (see <see cref="ReminderPoster"/>).
/// </summary>
internal sealed class DesktopNotifications : INotificationService, IDisposable
{
    public const string IconName = "reminder-icon.png";

    private readonly string folder;
    private readonly ReminderBook book;
    private readonly Lock gate = new();
    private Task writing = Task.CompletedTask;
    private bool isWriteDue;

    public DesktopNotifications(string folder, int? launchedBy)
    {
        this.folder = folder;
        book = ReminderBook.Read(folder);
        if (launchedBy is { } id && book.Reminders.Find(entry => entry.Id == id) is { } entry)
        {
            LaunchedBy = new ScheduledNotification("", entry.Title, entry.Text, "", "", Color.White, entry.Due) { Id = id };
            Log.Info($"Started from reminder {id}.");
        }

        // Kept up to date at every launch, so that a game that was moved still posts from where it is now.
        if (Permission == NotificationPermission.Granted)
            writing = Task.Run(ReminderUnits.Install);
    }

    public NotificationPermission Permission => book.Permission;

    public ScheduledNotification? LaunchedBy { get; }

    public void Answer(bool granted)
    {
        lock (gate)
            book.Permission = granted ? NotificationPermission.Granted : NotificationPermission.Refused;
        WriteSoon(granted ? ReminderUnits.Install : ReminderUnits.Remove);
    }

    public void CancelAllScheduled()
    {
        lock (gate)
            book.Reminders.Clear();
        WriteSoon();
    }

    public void CancelAllDisplayed()
    {
        uint[] shown;
        lock (gate)
        {
            shown = [.. book.Shown];
            book.Shown.Clear();
        }

        WriteSoon(() => CloseAsync(shown).Wait());
    }

    /// <summary>The game has one channel, and nothing here shows channels apart.</summary>
    public void DeleteChannel(string id)
    {
    }

    public void RegisterChannel(NotificationChannel channel)
    {
    }

    public int Send(ScheduledNotification notification)
    {
        int id;
        lock (gate)
        {
            id = book.Reminders.Count == 0 ? 1 : book.Reminders.Max(entry => entry.Id) + 1;
            book.Reminders.Add(new ReminderBook.Entry(id, notification.Title, notification.Text, notification.FireTime));
        }

        WriteSoon();
        return id;
    }

    /// <summary>Waits for what is still being written.</summary>
    public void Dispose() => writing.Wait();

    private static async Task CloseAsync(uint[] shown)
    {
        if (shown.Length == 0)
            return;

        using var bus = await NotificationBus.ConnectAsync();
        try
        {
            foreach (var id in shown)
                await (bus?.CloseAsync(id) ?? Task.CompletedTask);
        }
        catch (Exception exception) when (exception is DBusErrorReplyException or DBusConnectionException)
        {
            Log.Warning($"An old reminder could not be taken down: {exception.Message}");
        }
    }

    /// <summary>Writes the book off the frame's thread. Calls that come in one burst, as the 99 reminders do, make one write.</summary>
    private void WriteSoon(Action? then = null)
    {
        lock (gate)
        {
            if (isWriteDue && then is null)
                return;

            isWriteDue = true;
            writing = writing.ContinueWith(
                _ =>
                {
                    ReminderBook copy;
                    lock (gate)
                    {
                        copy = book.Copy();
                        isWriteDue = false;
                    }

                    copy.Write(folder);
                    then?.Invoke();
                },
                TaskScheduler.Default);
        }
    }
}
