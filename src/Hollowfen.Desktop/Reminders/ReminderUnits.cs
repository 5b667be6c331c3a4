using System.Diagnostics;
using System.Text;

namespace Hollowfen.Desktop;

/// <summary>
/// The per-user timer that posts due reminders while the game is closed: a service that runs the game without a window, and a
/// timer that starts it every ten minutes. Only Linux with a user session of systemd has them.
/// </summary>
internal static class ReminderUnits
{
    public const string Name = "hollowfen-reminders";
    public const string PostArgument = "--post-reminders";

    public static string Folder => Path.Combine(
        Environment.GetEnvironmentVariable("XDG_CONFIG_HOME") is { Length: > 0 } config
            ? config
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".config"),
        "systemd", "user");

    public static string ServiceText(IReadOnlyList<string> command) => $"""
        [Unit]
        Description=Hollowfen's reminders

        [Service]
        Type=simple
        ExecStart={string.Join(' ', command.Select(Quote))}
        """ + "\n";

    public static string TimerText => """
        [Unit]
        Description=Posts Hollowfen's reminders when they are due

        [Timer]
        OnCalendar=*:0/10
        Persistent=true
        AccuracySec=1min

        [Install]
        WantedBy=timers.target
        """ + "\n";

    /// <summary>How this very program is started again, to post reminders.</summary>
    public static IReadOnlyList<string> PostCommand()
    {
        var program = Environment.ProcessPath ?? "Hollowfen";
        return Path.GetFileNameWithoutExtension(program) == "dotnet"
            ? [program, typeof(ReminderUnits).Assembly.Location, PostArgument]
            : [program, PostArgument];
    }

    /// <summary>Writes the units and starts the timer. Where there is no user session of systemd it says so and does no more.</summary>
    public static void Install()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            Directory.CreateDirectory(Folder);
            WriteIfChanged(Path.Combine(Folder, Name + ".service"), ServiceText(PostCommand()));
            WriteIfChanged(Path.Combine(Folder, Name + ".timer"), TimerText);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The reminder timer could not be written: {exception.Message}");
            return;
        }

        if (Systemctl("daemon-reload") && Systemctl("enable", "--now", Name + ".timer"))
            Log.Info("The reminder timer is on.");
    }

    /// <summary>Stops the timer and takes its units away.</summary>
    public static void Remove()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists(Path.Combine(Folder, Name + ".timer")))
            return;

        Systemctl("disable", "--now", Name + ".timer");
        foreach (var unit in (string[])[".timer", ".service"])
            File.Delete(Path.Combine(Folder, Name + unit));
        Systemctl("daemon-reload");
    }

    /// <summary>A word of an ExecStart line, in quotes, so that spaces, quotes and specifiers in a path stay as they are.</summary>
    private static string Quote(string word)
    {
        var text = new StringBuilder("\"");
        foreach (var letter in word)
        {
            text.Append(letter switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '%' => "%%",
                '$' => "$$",
                _ => letter.ToString(),
            });
        }

        return text.Append('"').ToString();
    }

    private static void WriteIfChanged(string path, string text)
    {
        if (!File.Exists(path) || File.ReadAllText(path) != text)
            File.WriteAllText(path, text);
    }

    private static bool Systemctl(params string[] arguments)
    {
        try
        {
            using var process = Process.Start(new ProcessStartInfo("systemctl", ["--user", .. arguments])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
            })!;
            var error = process.StandardError.ReadToEnd();
            process.WaitForExit();
            if (process.ExitCode == 0)
                return true;

            Log.Warning($"Reminders will not be delivered while the game is closed: systemctl {string.Join(' ', arguments)}: {error.Trim()}");
            return false;
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            Log.Warning($"Reminders will not be delivered while the game is closed: {exception.Message}");
            return false;
        }
    }
}
