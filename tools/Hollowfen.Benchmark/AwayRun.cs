using System.Diagnostics;

namespace Hollowfen.Benchmark;

/// <summary>
/// The first frame of the busiest farm when its save was last written a minute ago, and a year ago: the launch, the first step
/// and its draw list, in which everything that fell due meanwhile is settled.
/// </summary>
internal static class AwayRun
{
    private const int Rounds = 5;

    public sealed record Figures(double AfterAMinute, double AfterAYear, int Errors);

    public static Figures Measure(DateTime now)
    {
        var minute = new List<double>();
        var year = new List<double>();
        var errors = 0;

        // The first round compiles what a launch runs, for either case.
        for (var round = 0; round <= Rounds; round++)
        {
            var (a, e1) = FirstFrame(now, TimeSpan.FromMinutes(1));
            var (b, e2) = FirstFrame(now, TimeSpan.FromDays(365));
            errors += e1 + e2;
            if (round == 0)
                continue;
            minute.Add(a);
            year.Add(b);
        }

        return new Figures(Median(minute), Median(year), errors);
    }

    private static (double Milliseconds, int Errors) FirstFrame(DateTime now, TimeSpan away)
    {
        using var folder = new ScratchFolder();
        using var preferences = PreferenceStore.Open(folder.Path);
        BusiestFarm.Write(preferences, now - away);
        using var game = new HeadlessGame(preferences, now);
        var started = Stopwatch.GetTimestamp();
        game.Launch();
        game.Frame();
        var took = Stopwatch.GetElapsedTime(started).TotalMilliseconds;
        game.Run(1);
        return (took, game.Errors.Count);
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
