using System.Diagnostics;
using System.Globalization;

namespace Hollowfen.Benchmark;

/// <summary>
/// What a window measured about itself, handed from the window's process to the one that runs the benchmark as lines of
/// "name=value" on standard output.
/// </summary>
internal sealed class WindowFigures
{
    public const string FirstFrame = "first frame";

    private readonly Dictionary<string, double> values = [];

    public double this[string name]
    {
        get => values.TryGetValue(name, out var value) ? value : double.NaN;
        set => values[name] = value;
    }

    /// <summary>The frame times of a window that draws as fast as it can.</summary>
    public static void Add(WindowFigures figures, FrameSeries frames, long bytes, int fullCollections)
    {
        figures["frame mean"] = frames.Mean;
        figures["frame p99"] = frames.Percentile(0.99);
        figures["bytes per frame"] = bytes / (double)Math.Max(1, frames.Count);
        figures["full collections"] = fullCollections;
    }

    /// <summary>The most memory that this process has held, as the kernel counts it.</summary>
    public static double PeakMegabytes(int processId)
    {
        foreach (var line in File.ReadLines($"/proc/{processId}/status"))
        {
            if (line.StartsWith("VmHWM:", StringComparison.Ordinal))
                return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024;
        }

        return double.NaN;
    }

    public void Print()
    {
        foreach (var (name, value) in values)
            Console.WriteLine(FormattableString.Invariant($"{name}={value}"));
    }

    /// <summary>
    /// Runs two windows by turns, and keeps the run of each whose mean frame time is the median of those measured; nothing for a
    /// window with none.
    /// </summary>
    public static (WindowFigures? First, WindowFigures? Second) Alternate(
        int rounds, (string Name, string Argument) first, (string Name, string Argument) second, Failures failures)
    {
        var (firsts, seconds) = (new List<WindowFigures>(), new List<WindowFigures>());
        for (var round = 1; round <= rounds; round++)
        {
            if (failures.Measure($"{first.Name}, run {round} of {rounds},", () => Run(first.Argument)) is { } a)
                firsts.Add(a);
            if (failures.Measure($"{second.Name}, run {round} of {rounds},", () => Run(second.Argument)) is { } b)
                seconds.Add(b);
        }

        return (Median(firsts), Median(seconds));

        static WindowFigures? Median(List<WindowFigures> runs) =>
            runs.Count == 0 ? null : runs.OrderBy(run => run["frame mean"]).ElementAt(runs.Count / 2);
    }

    /// <summary>Runs this benchmark again with <paramref name="arguments"/>, and reads what it says.</summary>
    public static Attempt<WindowFigures> Run(params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true };
        using var child = new ChildProcess(start, passOnErrors: true);
        var figures = new WindowFigures();
        while (child.Process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split('=') is [var name, var value] && double.TryParse(value, CultureInfo.InvariantCulture, out var number))
                figures[name] = number;
        }

        child.Process.WaitForExit();
        return child.Process.ExitCode == 0
            ? Attempt<WindowFigures>.Measured(figures)
            : Attempt<WindowFigures>.Failed(!double.IsNaN(figures[FirstFrame]), child.Why());
    }
}
