namespace Hollowfen.Engine;

/// <summary>The machine's local notifications: reminders that appear at a set time, also while the game is closed.</summary>
public interface INotificationService
{
    /// <summary>What the player said when asked whether the game may post notifications.</summary>
    NotificationPermission Permission { get; }

    /// <summary>The notification whose click started this run of the game, if one did.</summary>
    ScheduledNotification? LaunchedBy { get; }

    /// <summary>Records the player's answer. Only a yes lets anything be delivered while the game is closed.</summary>
    void Answer(bool granted);

    void CancelAllScheduled();

    void CancelAllDisplayed();

    void DeleteChannel(string id);

    void RegisterChannel(NotificationChannel channel);

    /// <summary>Schedules one notification.</summary>
    /// <returns>Its number, which its click reports back through <see cref="LaunchedBy"/>.</returns>
    int Send(ScheduledNotification notification);
}

/// <summary>Whether the player has been asked, and what they said.</summary>
public enum NotificationPermission
{
    NotAsked,
    Granted,
    Refused,
}

/// <summary>A group of notifications that share their manner.</summary>
public sealed record NotificationChannel(
    string Id, string Name, string Description, int Importance, int LockScreenVisibility, bool BypassDoNotDisturb = false,
    bool ShowBadge = false, bool Lights = false, bool Vibration = false);

/// <summary>One notification, due at a local time.</summary>
public sealed record ScheduledNotification(
    string Channel, string Title, string Text, string SmallIcon, string LargeIcon, Color Colour, DateTime FireTime)
{
    public int Id { get; init; }
}
