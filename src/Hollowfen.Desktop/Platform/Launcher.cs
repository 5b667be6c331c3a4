using System.ComponentModel;
using System.Diagnostics;

namespace Hollowfen.Desktop;

/// <summary>Hands web addresses and folders to the desktop's own programs, as one argument and never through a shell.</summary>
internal static class Launcher
{
    private static string Opener => OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";

    public static void OpenUrl(string url)
    {
        if (WebAddress(url) is { } address)
            Open(address);
        else
            Log.Warning($"Not opening \"{url}\": it is not a web address.");
    }

    public static void OpenFolder(string path)
    {
        if (Directory.Exists(path))
            Open(Path.GetFullPath(path));
        else
            Log.Warning($"Not opening \"{path}\": it is not a folder.");
    }

    /// <summary>The escaped form of an http or https address; null for anything else.</summary>
    public static string? WebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" ? uri.AbsoluteUri : null;

    private static void Open(string target) => Task.Run(async () =>
    {
        try
        {
            using var process = Process.Start(Opener, [target]);
            await process.WaitForExitAsync();

            // Explorer reports failure even when it succeeds.
            if (process.ExitCode != 0 && !OperatingSystem.IsWindows())
                Log.Warning($"Could not open {target}: {Opener} ended with code {process.ExitCode}.");
        }
        catch (Win32Exception exception)
        {
            Log.Warning($"Could not open {target}: {exception.Message}");
        }
    });
}
