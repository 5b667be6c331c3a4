using System.Diagnostics;

namespace Hollowfen.Benchmark;

/// <summary>
/// A window or a launch in a process of its own. What it says on standard error is kept, for the first line to tell why it
/// failed, and passed on as it comes if asked.
/// </summary>
/// <remarks>
/// To check how the benchmark takes a window that fails to start, <see cref="BreakVariable"/> lists the starts, counted from 1
/// in the order of the run with the second tries among them, that are given no display: they fail as a window fails that gets
/// no graphics device.
/// </remarks>
internal sealed class ChildProcess : IDisposable
{
    public const string BreakVariable = "HOLLOWFEN_BENCH_BREAK";

    // What is not a number breaks nothing, rather than stopping the benchmark before it starts.
    private static readonly HashSet<int> Broken = [.. (Environment.GetEnvironmentVariable(BreakVariable) ?? "")
        .Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
        .Select(entry => int.TryParse(entry, out var start) ? start : 0).Where(start => start > 0)];

    private static int started;

    private readonly List<string> said = [];

    public ChildProcess(ProcessStartInfo start, bool passOnErrors)
    {
        start.RedirectStandardError = true;
        if (Broken.Contains(++started))
            start.Environment["DISPLAY"] = "";
        Process = Process.Start(start)!;
        Process.ErrorDataReceived += (_, line) =>
        {
            if (line.Data is not { } text)
                return;
            lock (said)
                said.Add(text);
            if (passOnErrors)
                Console.Error.WriteLine(text);
        };
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    /// <summary>Once it has ended: its exit code, or that it never drew, and the first thing it said on standard error.</summary>
    public string Why()
    {
        Process.WaitForExit();
        var how = Process.ExitCode != 0 ? $"code {Process.ExitCode}" : "no first frame";
        lock (said)
            return said.Find(line => line.Trim().Length > 0) is { } first ? $"{how}: {first.Trim()}" : how;
    }

    public void Dispose() => Process.Dispose();
}
