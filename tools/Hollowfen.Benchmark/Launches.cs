/*
 * Measures launches from outside, as a new process each time. Bare starts this same program in its
 * holding mode and reads the figures from its output; Game starts the shipped executable on a
 * prepared data folder and watches its log. Both hand one attempt at a time to Median, which
 * repeats it through Failures and combines the rounds that gave figures. An attempt counts only
 * when a first frame was seen and the process ended with code 0.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Hollowfen.Benchmark;

/// <summary>
/// Starts the real game on the busiest farm, and the bare window, each as a new process: the time until the first frame is
/// drawn, and the most memory held in the first seconds. Each is started several times, and the median of those measured kept:
/// nothing when none was.
/// </summary>
internal static partial class Launches
{
    /// <summary>
    /// Also the time the bare window stays open in its own process, so both peaks cover a like
    /// stretch.
    /// </summary>
    public const double HoldSeconds = 6;
    private const int Rounds = 3;
    private const int SIGTERM = 15;

    public sealed record Figures(double FirstFrameSeconds, double PeakMegabytes);

    public static Figures? Bare(Failures failures) => Median(failures, "the launch of the bare window", () =>
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, "bare-hold") { RedirectStandardOutput = true };
        // Taken before the process is created, so the cost of creating it is part of the launch.
        var started = Stopwatch.GetTimestamp();
        using var child = new ChildProcess(start, passOnErrors: true);
        var process = child.Process;
        double? firstFrame = null;
        var peak = double.NaN;
        // The read returns null once the child has closed its output, so the loop lasts as long as
        // the child does.
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(WindowFigures.FirstFrame, StringComparison.Ordinal))
                firstFrame ??= Stopwatch.GetElapsedTime(started).TotalSeconds;
            else if (line.StartsWith("peak MB=", StringComparison.Ordinal))
                peak = double.Parse(line["peak MB=".Length..], System.Globalization.CultureInfo.InvariantCulture);
        }

        process.WaitForExit();
        return firstFrame is { } seconds && process.ExitCode == 0
            ? Attempt<Figures>.Measured(new Figures(seconds, peak))
            : Attempt<Figures>.Failed(firstFrame is not null, child.Why());
    });

    /// <summary>The game's own executable, with a data folder of its own that holds the busiest farm.</summary>
    public static Figures? Game(Failures failures) => Median(failures, "the launch of the game", () =>
    {
        using var data = new ScratchFolder();
        var files = Path.Combine(data.Path, "Hollowfen");
        // The block closes the store before the game opens the same files.
        using (var save = PreferenceStore.Open(files))
            BusiestFarm.Write(save, DateTime.Now);
        File.WriteAllText(Path.Combine(files, "reminders.json"), """{"Permission":"Refused","Reminders":[],"Shown":[]}""");

        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, "Hollowfen"));
        start.Environment["XDG_DATA_HOME"] = data.Path;
        start.Environment["SDL_VIDEODRIVER"] = "x11";
        start.Environment["ALSOFT_DRIVERS"] = "null";
        var log = Path.Combine(files, "player.log");
        var started = Stopwatch.GetTimestamp();
        using var child = new ChildProcess(start, passOnErrors: false);
        var process = child.Process;
        double? firstFrame = null;
        // The loop runs on after the first frame, so that the peak covers the whole hold; it ends
        // early only if the game does.
        while (Stopwatch.GetElapsedTime(started).TotalSeconds < HoldSeconds && !process.HasExited)
        {
            if (firstFrame == null && HasDrawn(log))
                firstFrame = Stopwatch.GetElapsedTime(started).TotalSeconds;
            Thread.Sleep(1);
        }

        var peak = double.NaN;
        if (!process.HasExited)
        {
            // The peak is read before the signal, while the process still exists.
            peak = WindowFigures.PeakMegabytes(process.Id);
            _ = Kill(process.Id, SIGTERM);
        }

        process.WaitForExit();
        // The game has to answer SIGTERM by closing normally: a process that simply dies of it
        // reports 143 (128 + 15) and counts as failed.
        return firstFrame is { } seconds && process.ExitCode == 0
            ? Attempt<Figures>.Measured(new Figures(seconds, peak))
            : Attempt<Figures>.Failed(firstFrame is not null, child.Why());
    });

    private static bool HasDrawn(string log)
    {
        try
        {
            // The sharing flags let the game go on writing its log while it is read.
            using var reader = new StreamReader(new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
            return reader.ReadToEnd().Contains("The first frame is drawn.", StringComparison.Ordinal);
        }
        catch (IOException)
        {
            // Until the game has made its log, opening it throws; that only means not yet, and the
            // next poll tries again.
            return false;
        }
    }

    private static Figures? Median(Failures failures, string name, Func<Attempt<Figures>> measure)
    {
        var runs = new List<Figures>();
        for (var round = 1; round <= Rounds; round++)
        {
            // The trailing comma fits the sentence Failures builds: "the launch of the game, 2 of
            // 3, did not start, twice".
            if (failures.Measure($"{name}, {round} of {Rounds},", measure) is { } figures)
                runs.Add(figures);
        }

        // Each figure is sorted by itself, so the two may come from different rounds. Three runs
        // give the middle one, two give the larger.
        return runs.Count == 0 ? null : new Figures(
            runs.Select(run => run.FirstFrameSeconds).Order().ElementAt(runs.Count / 2),
            runs.Select(run => run.PeakMegabytes).Order().ElementAt(runs.Count / 2));
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int pid, int signal);
}
