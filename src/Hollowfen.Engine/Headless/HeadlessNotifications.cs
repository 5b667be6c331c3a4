/*
 * Stands in for the machine's notifications with plain lists: nothing is delivered, and the
 * permission and launching notification hold whatever was last set.
 */
namespace Hollowfen.Engine;

/// <summary>A notification service that keeps what it is given, for tests to read.</summary>
public sealed class HeadlessNotifications : INotificationService
{
    public NotificationPermission Permission { get; set; } = NotificationPermission.NotAsked;

    public ScheduledNotification? LaunchedBy { get; set; }

    public List<NotificationChannel> Channels { get; } = [];

    public List<ScheduledNotification> Scheduled { get; } = [];

    /// <summary>How often each kind of call was made, in order.</summary>
    public List<string> Calls { get; } = [];

    public void Answer(bool granted) => Permission = granted ? NotificationPermission.Granted : NotificationPermission.Refused;

    public void CancelAllScheduled()
    {
        Calls.Add(nameof(CancelAllScheduled));
        Scheduled.Clear();
    }

    /// <summary>
    /// Leaves only a trace in the call list, as nothing is ever displayed here.
    /// </summary>
    public void CancelAllDisplayed() => Calls.Add(nameof(CancelAllDisplayed));

    public void DeleteChannel(string id)
    {
        Calls.Add(nameof(DeleteChannel));
        // Removes every match, since registering does not look for an id already there; an unknown
        // id changes nothing.
        Channels.RemoveAll(channel => channel.Id == id);
    }

    public void RegisterChannel(NotificationChannel channel)
    {
        Calls.Add(nameof(RegisterChannel));
        Channels.Add(channel);
    }

    public int Send(ScheduledNotification notification)
    {
        // Counts from the list's length: two sends give 1 and 2, and after cancelling all
        // scheduled the next gives 1 again.
        var id = Scheduled.Count + 1;
        Scheduled.Add(notification with { Id = id });
        return id;
    }
}
