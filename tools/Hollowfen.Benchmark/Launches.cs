using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hollowfen.Benchmark;

/// <summary>
/// Starts the real game on the busiest farm, and the bare window, each as a new process: the time until the first frame is
/// drawn, and the most memory held in the first seconds. Each is started several times, and the median kept.
/// </summary>
internal static partial class Launches
{
    public const double HoldSeconds = 6;
    private const int Rounds = 3;
    private const int SIGTERM = 15;

    public sealed record Figures(double FirstFrameSeconds, double PeakMegabytes);

    public static Figures Bare() => Median(Rounds, () =>
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, "bare-hold") { RedirectStandardOutput = true };
        var started = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        double? firstFrame = null;
        var peak = double.NaN;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(WindowFigures.FirstFrame, StringComparison.Ordinal))
                firstFrame ??= Stopwatch.GetElapsedTime(started).TotalSeconds;
            else if (line.StartsWith("peak MB=", StringComparison.Ordinal))
                peak = double.Parse(line["peak MB=".Length..], System.Globalization.CultureInfo.InvariantCulture);
        }

        process.WaitForExit();
        return new Figures(firstFrame ?? double.NaN, peak);
    });

    /// <summary>The game's own executable, with a data folder of its own that holds the busiest farm.</summary>
    public static Figures Game() => Median(Rounds, () =>
    {
        using var data = new ScratchFolder();
        var files = Path.Combine(data.Path, "Hollowfen");
        using (var save = PreferenceStore.Open(files))
            BusiestFarm.Write(save, DateTime.Now);
        File.WriteAllText(Path.Combine(files, "reminders.json"), """{"Permission":"Refused","Reminders":[],"Shown":[]}""");

        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Hollowfen")) { RedirectStandardError = true };
        start.Environment["XDG_DATA_HOME"] = data.Path;
        start.Environment["SDL_VIDEODRIVER"] = "x11";
        start.Environment["ALSOFT_DRIVERS"] = "null";
        var log = Path.Combine(files, "player.log");
        var started = Stopwatch.GetTimestamp();
        using var process = Process.Start(start)!;
        double? firstFrame = null;
        while (Stopwatch.GetElapsedTime(started).TotalSeconds < HoldSeconds && !process.HasExited)
        {
            if (firstFrame == null && HasDrawn(log))
                firstFrame = Stopwatch.GetElapsedTime(started).TotalSeconds;
            Thread.Sleep(1);
        }

        var peak = process.HasExited ? double.NaN : WindowFigures.PeakMegabytes(process.Id);
        _ = Kill(process.Id, SIGTERM);
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The game ended with code {process.ExitCode}: {process.StandardError.ReadToEnd()}");
        return new Figures(firstFrame ?? double.NaN, peak);
    });

    private static bool HasDrawn(string log)
    {
        try
        {
            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd().Contains("The first frame is drawn.", StringComparison.Ordinal);
        }
        catch (IOException)
        {
            return false;
        }
    }

    private static Figures Median(int rounds, Func<Figures> measure)
    {
        var runs = Enumerable.Range(0, rounds).Select(_ => measure()).ToList();
        return new Figures(
            runs.Select(run => run.FirstFrameSeconds).Order().ElementAt(rounds / 2),
            runs.Select(run => run.PeakMegabytes).Order().ElementAt(rounds / 2));
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int pid, int signal);
}
