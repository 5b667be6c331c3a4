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

    /// <summary>Runs two windows by turns, and keeps the run of each whose mean frame time is the median.</summary>
    public static (WindowFigures First, WindowFigures Second) Alternate(int rounds, string first, string second)
    {
        var (firsts, seconds) = (new List<WindowFigures>(), new List<WindowFigures>());
        for (var round = 0; round < rounds; round++)
        {
            firsts.Add(Run(first));
            seconds.Add(Run(second));
        }

        return (Median(firsts), Median(seconds));

        static WindowFigures Median(List<WindowFigures> runs) => runs.OrderBy(run => run["frame mean"]).ElementAt(runs.Count / 2);
    }

    /// <summary>Runs this benchmark again with <paramref name="arguments"/>, and reads what it says.</summary>
    public static WindowFigures Run(params string[] arguments)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true };
        using var process = Process.Start(start)!;
        var figures = new WindowFigures();
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.Split('=') is [var name, var value] && double.TryParse(value, CultureInfo.InvariantCulture, out var number))
                figures[name] = number;
        }

        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"The window \"{string.Join(' ', arguments)}\" ended with code {process.ExitCode}.");
        return figures;
    }
}
