using System.Diagnostics;

namespace Hollowfen.Benchmark;

/// <summary>
/// Times a window's frames from one start of drawing to the next, which takes in the update, the drawing and the swap. It says
/// when the first frame is drawn, and when the window has done what was asked: so many frames as fast as it can after a warm-up,
/// or a stay of some seconds at the usual rate. The allocation is also taken over as many frames again after the timed ones, when
/// the farm has settled, to tell what its filling costs from what every frame costs.
/// </summary>
internal sealed class FrameMeter
{
    /// <summary>By then the farm has filled and its pictures have been uploaded.</summary>
    private const int WarmUpFrames = 600;

    private readonly int frames;
    private readonly double holdSeconds;
    private readonly FrameSeries times;
    private readonly Stopwatch clock = Stopwatch.StartNew();
    private long seen;
    private TimeSpan lastBegin;
    private long bytesAtStart;
    private int fullAtStart;
    private long bytes;
    private long laterAtStart;
    private long laterBytes;
    private bool isLaterDone;
    private int fullCollections;
    private int mostDrawCalls;
    private long drawCalls;

    private FrameMeter(int frames, double holdSeconds)
    {
        this.frames = frames;
        this.holdSeconds = holdSeconds;
        times = new FrameSeries(Math.Max(frames, 1));
    }

    /// <summary>Steps and draws as fast as the machine goes, and times <paramref name="frames"/> frames after ten seconds of them.</summary>
    public static FrameMeter Uncapped(int frames) => new(frames, 0);

    /// <summary>Runs at the usual rate for a while, for a launch and the memory it takes.</summary>
    public static FrameMeter Hold(double seconds) => new(0, seconds);

    public bool IsPaced => frames == 0;

    public bool IsDone => IsPaced ? clock.Elapsed.TotalSeconds >= holdSeconds : isLaterDone;

    public void BeginFrame()
    {
        var now = clock.Elapsed;
        if (seen == WarmUpFrames)
        {
            bytesAtStart = GC.GetAllocatedBytesForCurrentThread();
            fullAtStart = GC.CollectionCount(2);
        }
        else if (seen > WarmUpFrames && times.Count < frames)
        {
            times.Add((now - lastBegin).TotalMilliseconds);
            if (times.Count == frames)
            {
                laterAtStart = GC.GetAllocatedBytesForCurrentThread();
                bytes = laterAtStart - bytesAtStart;
                fullCollections = GC.CollectionCount(2) - fullAtStart;
            }
        }
        else if (!IsPaced && seen == WarmUpFrames + (2L * frames))
        {
            laterBytes = GC.GetAllocatedBytesForCurrentThread() - laterAtStart;
            isLaterDone = true;
        }

        lastBegin = now;
    }

    public void EndFrame(int calls)
    {
        if (++seen == 1)
        {
            Console.WriteLine($"{WindowFigures.FirstFrame}=1");
            Console.Out.Flush();
        }

        if (seen > WarmUpFrames && seen <= WarmUpFrames + frames + 1)
        {
            mostDrawCalls = Math.Max(mostDrawCalls, calls);
            drawCalls += calls;
        }
    }

    public void Report(int processId)
    {
        var figures = new WindowFigures();
        if (!IsPaced)
        {
            WindowFigures.Add(figures, times, bytes, fullCollections);
            figures["bytes per frame later"] = laterBytes / (double)frames;
            figures["draw calls mean"] = drawCalls / (double)(frames + 1);
            figures["draw calls max"] = mostDrawCalls;
        }

        figures["peak MB"] = WindowFigures.PeakMegabytes(processId);
        figures.Print();
    }
}
