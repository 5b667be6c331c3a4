/*
 * Measures the game's steady cost on the headless host, with no drawing to a screen. Measure
 * writes the farm, launches it, lets it warm up unmeasured, then times each frame and takes
 * allocation and collections as differences across the whole loop.
 */
using System.Diagnostics;

namespace Hollowfen.Benchmark;

/// <summary>The busiest farm left to its workers for ten minutes of game time, stepped as fast as it goes.</summary>
internal static class FarmRun
{
    private const double Minutes = 10;
    private const double WarmUpSeconds = 5;

    public sealed record Figures(FrameSeries Times, double BytesPerFrame, int FullCollections, int Collections, string Census, int Errors);

    public static Figures Measure(DateTime now)
    {
        using var folder = new ScratchFolder();
        using var preferences = PreferenceStore.Open(folder.Path);
        BusiestFarm.Write(preferences, now);
        using var game = new HeadlessGame(preferences, now);
        game.Launch();
        game.Run(WarmUpSeconds);

        var frames = (int)(Minutes * 60 * World.StepsPerSecond);
        // Made at full size before the allocation is first read, so its array is not counted
        // against the frames.
        var times = new FrameSeries(frames);
        // The count for generation 0 includes the collections of older generations, so the second
        // figure contains the first.
        var (full, all) = (GC.CollectionCount(2), GC.CollectionCount(0));
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            var started = Stopwatch.GetTimestamp();
            game.Frame();
            times.Add(Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }

        var bytes = (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)frames;
        var census = game.World.Census;
        preferences.Flush();
        return new Figures(times, bytes, GC.CollectionCount(2) - full, GC.CollectionCount(0) - all,
            $"{census.Nodes} nodes, {census.Tweens} tweens, {census.Routines} routines", game.Errors.Count);
    }
}
