/*
 * Follows the reminders from the permission question to the series handed to the phone. The
 * constructor adds a recording notification service and restarts the farm, because the first
 * launch ran without it. Fifteen seconds after the start, or after the answer if the question was
 * asked, the manager replaces the old series with a new one, so waits just short of or past that
 * mark decide what a test sees.
 */
namespace Hollowfen.Tests;

public sealed class ReminderTests : IDisposable
{
    private readonly Farm farm = new();
    private readonly HeadlessNotifications notifications = new();

    public ReminderTests()
    {
        farm.Host.Services.Add(notifications);
        farm.Restart();
    }

    public void Dispose() => farm.Dispose();

    [Fact]
    public void The_player_is_asked_once_and_the_series_is_scheduled_whatever_they_say()
    {
        var dialog = Scene.FindAll<PermissionDialog>().Single();
        farm.Wait(0.5);
        farm.Tap(dialog.Node.Child("bg/refuse"));
        Assert.Equal(NotificationPermission.Refused, notifications.Permission);

        farm.Restart();
        Assert.Empty(Scene.FindAll<PermissionDialog>());
        farm.Wait(16);
        Assert.Equal(NotificationsManager.NOTIFY_MAX, notifications.Scheduled.Count);
    }

    [Fact]
    public void The_question_is_seen_and_answered_while_a_scene_shows_only_its_own_layer()
    {
        // Narrows the camera to one layer. The question must still be drawn and, further down,
        // still take the tap on its button.
        Camera.Main.CullingMask = Layers.MaskOf(Layers.Named("Event"));
        var texts = farm.Host.Draw().Texts.ToArray().Select(text => text.Text);
        Assert.Contains(texts, text => text.StartsWith("Hollowfen would like", StringComparison.Ordinal));

        farm.Wait(0.5);
        farm.Tap(Scene.FindAll<PermissionDialog>().Single().Node.Child("bg/allow"));
        Assert.Equal(NotificationPermission.Granted, notifications.Permission);
    }

    [Fact]
    public void Each_launch_replaces_the_series_fifteen_seconds_in()
    {
        farm.Wait(0.5);
        farm.Tap(Scene.FindAll<PermissionDialog>().Single().Node.Child("bg/allow"));
        Assert.Equal(NotificationPermission.Granted, notifications.Permission);
        // Counted from the answer, 14.9 seconds fall just short of the fifteen, and the next 0.2
        // carry the farm past them.
        farm.Wait(14.9);
        Assert.Empty(notifications.Scheduled);

        farm.Wait(0.2);
        var start = farm.Host.Clock.Now;
        // Order matters here: the old series and channel are removed before the channel is
        // registered again.
        Assert.Equal(["CancelAllScheduled", "CancelAllDisplayed", "DeleteChannel", "RegisterChannel"], notifications.Calls);
        Assert.Equal(NotificationsManager.Channel, notifications.Channels.Single());
        // The start is read shortly after the scheduling, so rounding to whole hours absorbs the
        // small difference.
        var due = notifications.Scheduled.Select(n => Math.Round((n.FireTime - start).TotalHours)).ToArray();
        Assert.Equal([30, 60, 90, 600, 750], due[..5]);
        // The first three lie 30 hours apart, then the fourth comes at 600. The last is 95 steps
        // of 150 later, at 14850 hours.
        Assert.Equal(600 + (150 * 95), due[^1]);
        Assert.Equal(
            [NotificationsManager.TEXT_REWARD, NotificationsManager.TEXT_PLAY, NotificationsManager.TEXT_REWARD, NotificationsManager.TEXT_PLAY],
            notifications.Scheduled.Take(4).Select(n => n.Text));

        farm.Restart();
        farm.Wait(16);
        // The same service has now seen two launches, so a series that was added to instead of
        // replaced would exceed the maximum.
        Assert.Equal(NotificationsManager.NOTIFY_MAX, notifications.Scheduled.Count);
    }

    [Fact]
    public void Only_a_launch_from_a_reminder_is_counted()
    {
        // Granting beforehand means that no question holds up the fifteen seconds.
        notifications.Permission = NotificationPermission.Granted;
        farm.Restart();
        farm.Wait(16);
        Assert.Equal(0, Prefs.GetInt(NotificationsManager.LaunchCountKey));

        notifications.LaunchedBy = new ScheduledNotification(NotificationsManager.CHANNEL_ID, "", "", "", "", Color.White, default);
        farm.Restart();
        // The launch is counted at the same mark as the scheduling: not yet at 14 seconds, but
        // once by 16.
        farm.Wait(14);
        Assert.Equal(0, Prefs.GetInt(NotificationsManager.LaunchCountKey));
        farm.Wait(2);
        Assert.Equal(1, Prefs.GetInt(NotificationsManager.LaunchCountKey));
    }

    [Fact]
    public void A_farm_switch_keeps_the_one_manager()
    {
        notifications.Permission = NotificationPermission.Granted;
        farm.Restart();
        Manager.GetData().SetFarmType(Data.eFarmType.RESORT);
        LoadingManager.SetNextScene(LoadingManager.eScene.GAME);
        // Long enough to pass the fifteen-second mark, so a second manager would have shown itself
        // by now.
        farm.Wait(20);
        Assert.Single(Scene.FindAll<NotificationsManager>());
        Assert.Equal(NotificationsManager.NOTIFY_MAX, notifications.Scheduled.Count);
    }
}
