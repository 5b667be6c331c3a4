namespace Hollowfen.Game;

/// <summary>
/// Reminders to come back: every launch cancels the old series and schedules 99 anew from that moment, so they only appear
/// while the player stays away. It also counts the launches that came from a reminder. One lives for the whole run.
/// </summary>
public sealed class NotificationsManager : RunSingleton<NotificationsManager>
{
    public const string CHANNEL_ID = "notify_2";
    public const string PERMISSION = "android.permission.POST_NOTIFICATIONS";
    public const string TITLE = "Hollowfen";
    public const string TEXT_REWARD = "Daily reward is ready, enter the game to claim it!";
    public const string TEXT_PLAY = "Hey you, do you want to play game today?";
    public const int NOTIFY_MAX = 99;

    /// <summary>A launch that ends sooner leaves the last launch's reminders in place.</summary>
    private const float RegisterDelay = 15;


    public static NotificationChannel Channel { get; } = new(CHANNEL_ID, "Default Channel", "Generic notifications", 4, 1);

    /// <summary>The key of the count of launches from a reminder.</summary>
    public static string LaunchCountKey => "start_notify" + App.Identifier;

    private static INotificationService? Service => App.TryService<INotificationService>();

    /// <summary>Hours after scheduling at which reminder <paramref name="n"/>, from 1, is due.</summary>
    public static int OffsetHours(int n) => n <= 3 ? 30 * n : 600 + (150 * (n - 4));

    public static string TextOf(int n) => n % 2 == 1 ? TEXT_REWARD : TEXT_PLAY;

    public void CreatNotifyChannel()
    {
        if (Service is not { } service)
            return;

        service.CancelAllScheduled();
        service.CancelAllDisplayed();
        service.DeleteChannel(CHANNEL_ID);
        service.RegisterChannel(Channel);
    }

    public void ShowNotifications()
    {
        if (Service is not { } service)
            return;

        for (var n = 1; n <= NOTIFY_MAX; n++)
            service.Send(new ScheduledNotification(CHANNEL_ID, TITLE, TextOf(n), "icon_0", "icon_1", Color.White, Clock.Now.AddHours(OffsetHours(n))));
    }

    public IEnumerable<Wait> RegisterNotify()
    {
        yield return Wait.Seconds(RegisterDelay);
        if (Service is not { } service)
            yield break;

        var count = Prefs.GetInt(LaunchCountKey);
        if (service.LaunchedBy is not null)
            Prefs.SetInt(LaunchCountKey, count + 1);
        CreatNotifyChannel();
        ShowNotifications();
    }

    protected override void Start()
    {
        if (!IsTheOne)
            return;

        if (Service is not { } service)
        {
            Log.Info("This machine delivers no reminders.");
            return;
        }

        // The player is asked once; the reminders are scheduled whatever they answer, and only a yes delivers them.
        if (service.Permission == NotificationPermission.NotAsked)
            PermissionDialog.Open(Node, PERMISSION, service.Answer);
        StartRoutine(RegisterNotify());
    }

}
