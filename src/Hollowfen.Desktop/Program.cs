using System.Runtime.InteropServices;
using Hollowfen.Content;

namespace Hollowfen.Desktop;

/// <summary>Puts the game together, and says in one line why when it cannot run.</summary>
internal static class Program
{
    private static int Main()
    {
        using var log = new PlayerLog();
        try
        {
            var folder = DataFolder();
            using var preferences = PreferenceStore.Open(folder);
            log.Open(folder);
            Log.Info($"Hollowfen {App.Version} on {RuntimeInformation.OSDescription}");
            return Run(folder, preferences);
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

    private static int Run(string folder, PreferenceStore preferences)
    {
        X11Errors.LogInsteadOfExiting();
        if (!Sdl.TryOpenDisplay())
            return Fail("Hollowfen needs a display, and found none.");

        var assets = AssetIndex.Load(AssetIndex.DefaultFolder);
        using var pictures = new PicturePack(assets);
        using var speakers = new Speakers(assets);
        var system = new DesktopServices(folder, pictures);
        var host = new Host(new SystemClock(), new Random(), speakers, system, preferences) { Services = [new DesktopAds()] };

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, QuitInOrder);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, QuitInOrder);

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

        window.Dispose();
        return 0;

        void QuitInOrder(PosixSignalContext signal)
        {
            signal.Cancel = true;
            system.Quit();
        }
    }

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
