/*
 * Runs the program in one of two ways: given the post argument alone, it posts due reminders
 * without a window; otherwise it opens the player's folder, preferences and log, then runs the
 * game window until it closes. Run builds the services first because the window and its worlds are
 * handed them, and they are disposed in reverse order once the window is gone. A failure in the
 * game's run ends as one line on standard error and exit code 1.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Hollowfen.Content;

namespace Hollowfen.Desktop;

/// <summary>Puts the game together, and says in one line why when it cannot run.</summary>
internal static class Program
{
    private static int Main(string[] args)
    {
        if (args is [ReminderUnits.PostArgument])
            return PostReminders();

        // Declared outside the try, so it is still open when the catch blocks log; the
        // preferences, declared inside, are disposed before those blocks run.
        using var log = new PlayerLog();
        try
        {
            var folder = DataFolder();
            using var preferences = PreferenceStore.Open(folder);
            log.Open(folder);
            Log.Info($"Hollowfen {App.Version} on {RuntimeInformation.OSDescription}");
            return Run(folder, preferences, LaunchedBy(args));
        }
        catch (PreferenceException exception)
        {
            return Fail(exception.Message);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            return Fail($"Hollowfen had to stop: {exception.Message}");
        }
    }

    private static int Run(string folder, PreferenceStore preferences, int? launchedBy)
    {
        X11Errors.LogInsteadOfExiting();
        if (!Sdl.TryOpenDisplay())
            return Fail("Hollowfen needs a display, and found none.");

        var assets = AssetIndex.Load(AssetIndex.DefaultFolder);
        using var pictures = new PicturePack(assets);
        using var speakers = new Speakers(assets);
        var system = new DesktopServices(folder, pictures);
        using var reminders = new DesktopNotifications(folder, launchedBy);
        // The run that posts reminders loads no assets, so it takes its icon from this file in the
        // data folder.
        if (reminders.Permission == NotificationPermission.Granted && assets.FindSprite("app/icon") is { } icon)
            system.SavePicture(icon, Path.Combine(folder, DesktopNotifications.IconName));
        var host = new Host(new SystemClock(), new Random(), speakers, system, preferences) { Services = [new DesktopAds(), reminders] };

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);

        // Stays null when the constructor throws, which the filter below counts as a window that
        // never opened. Once HasOpened is true, exceptions pass on to Main instead of being blamed
        // on OpenGL.
        FarmWindow? window = null;
        try
        {
            window = new FarmWindow(assets, pictures, system, speakers, () => new World(host, GameContent.Create(assets)));
            window.Run();
        }
        catch (Exception exception) when (window is not { HasOpened: true })
        {
            Log.Error(exception);
            return Fail("Hollowfen needs OpenGL, and could not start it. Is a graphics driver installed?");
        }

        // Goes before the speakers and pictures it was given, which are disposed as this method
        // returns.
        window.Dispose();
        return 0;

        void QuitInOrder(PosixSignalContext signal)
        {
            // Stops the signal's default action from ending the process, so that Run can return
            // and dispose its services, which includes waiting for reminders still being written.
            signal.Cancel = true;
            system.Quit();
        }
    }

    /// <summary>The timer's run: no window, and the log on standard error, where the user's journal keeps it.</summary>
    private static int PostReminders()
    {
        Log.Written += (level, message) => Console.Error.WriteLine($"[{level}] {message}");
        return ReminderPoster.RunAsync(DataFolder()).GetAwaiter().GetResult();
    }

    /// <summary>The reminder whose click started the game, if one did.</summary>
    private static int? LaunchedBy(string[] args) =>
        args is [ReminderPoster.LaunchArgument, var number] && int.TryParse(number, CultureInfo.InvariantCulture, out var id) ? id : null;

    /// <summary>
    /// DoNotVerify gives the path even where the base folder does not exist yet; the default would
    /// give an empty string and so a relative path.
    /// </summary>
    private static string DataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Hollowfen");

    private static int Fail(string reason)
    {
        Log.Error(reason);
        Console.Error.WriteLine(reason.ReplaceLineEndings(" "));
        return 1;
    }
}
