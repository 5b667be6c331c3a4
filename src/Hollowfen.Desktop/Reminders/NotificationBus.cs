/*
 * Talks D-Bus to the desktop's notification service: posts a notification, takes one down, and
 * listens for clicks. An instance exists only around a connection that has succeeded, and owns it
 * until disposed. The number that the service returns for a posted notification is what closing
 * and click signals refer to, so callers keep it. Start watching before posting, or a quick click
 * can be missed.
 */
using Tmds.DBus.Protocol;

namespace Hollowfen.Desktop;

/// <summary>The desktop's notification service, reached over the session bus.</summary>
internal sealed class NotificationBus : IDisposable
{
    private const string Service = "org.freedesktop.Notifications";
    private const string ObjectPath = "/org/freedesktop/Notifications";
    /// <summary>
    /// The action key that the service reports for a click on the notification's body. The list
    /// below alternates key and label, so "Play" is this key's label and not a second action.
    /// </summary>
    private const string DefaultAction = "default";

    /// <summary>A click on the notification itself, and its one button.</summary>
    private static readonly string[] Actions = [DefaultAction, "Play"];

    private readonly DBusConnection connection;

    private NotificationBus(DBusConnection connection) => this.connection = connection;

    /// <summary>The session bus, or null with the reason logged when there is none.</summary>
    public static async Task<NotificationBus?> ConnectAsync()
    {
        if (DBusAddress.Session is not { } address)
        {
            Log.Warning("Reminders cannot be shown: there is no session bus.");
            return null;
        }

        var connection = new DBusConnection(address);
        try
        {
            await connection.ConnectAsync();
            return new NotificationBus(connection);
        }
        catch (Exception exception) when (exception is DBusConnectionException or IOException)
        {
            Log.Warning($"Reminders cannot be shown: {exception.Message}");
            // No NotificationBus has taken ownership on this path, so the connection is disposed
            // here.
            connection.Dispose();
            return null;
        }
    }

    /// <summary>Shows a notification that a click opens the game from.</summary>
    /// <returns>The service's number for it.</returns>
    public Task<uint> NotifyAsync(string title, string text, string icon)
    {
        MessageBuffer message;
        using (var writer = connection.GetMessageWriter())
        {
            // The signature fixes the order and types of the writes below: string, uint, three
            // strings, string array, dictionary, int. Changing one without the other makes a
            // malformed message.
            writer.WriteMethodCallHeader(Service, ObjectPath, Service, "Notify", "susssasa{sv}i");
            writer.WriteString("Hollowfen");
            // Zero means a new notification; another number would replace the one that has it.
            writer.WriteUInt32(0);
            writer.WriteString(icon);
            writer.WriteString(title);
            writer.WriteString(text);
            writer.WriteArray(Actions);
            // There are no hints, but the signature demands the dictionary, so an empty one is
            // written.
            writer.WriteDictionaryEnd(writer.WriteDictionaryStart());
            // Minus one leaves the time on show to the service.
            writer.WriteInt32(-1);
            message = writer.CreateMessage();
        }

        return connection.CallMethodAsync(message, static (reply, _) => reply.GetBodyReader().ReadUInt32(), null);
    }

    public Task CloseAsync(uint id)
    {
        MessageBuffer message;
        using (var writer = connection.GetMessageWriter())
        {
            writer.WriteMethodCallHeader(Service, ObjectPath, Service, "CloseNotification", "u");
            writer.WriteUInt32(id);
            message = writer.CreateMessage();
        }

        // Completes with the service's reply; an error reply is thrown from the awaited task, and
        // DesktopNotifications catches it there.
        return connection.CallMethodAsync(message);
    }

    /// <summary>Calls <paramref name="clicked"/> with the number of each notification that the player clicks.</summary>
    public async Task<IDisposable> WatchClicksAsync(Action<uint> clicked) => await connection.WatchSignalAsync(
        Service, ObjectPath, Service, "ActionInvoked",
        static (signal, _) =>
        {
            var reader = signal.GetBodyReader();
            return (Id: reader.ReadUInt32(), Action: reader.ReadString());
        },
        (Notification<(uint Id, string Action)> invoked) =>
        {
            // Other action keys are dropped, but the number is not checked here: the caller
            // compares it with the one it posted.
            if (invoked.HasValue && invoked.Value.Action == DefaultAction)
                clicked(invoked.Value.Id);
        },
        ObserverFlags.None,
        false,
        null);

    public void Dispose() => connection.Dispose();
}
