namespace Hollowfen.Benchmark;

/// <summary>Times of frames in milliseconds, and what the table needs of them.</summary>
internal sealed class FrameSeries(int capacity)
{
    private readonly double[] times = new double[capacity];

    public int Count { get; private set; }

    public double Mean => Count == 0 ? 0 : times.AsSpan(0, Count).ToArray().Average();

    public double Max => Count == 0 ? 0 : times.AsSpan(0, Count).ToArray().Max();

    public void Add(double milliseconds)
    {
        if (Count < times.Length)
            times[Count++] = milliseconds;
    }

    /// <summary>The time that this share of frames stays within, from 0 to 1.</summary>
    public double Percentile(double share)
    {
        if (Count == 0)
            return 0;

        var sorted = times.AsSpan(0, Count).ToArray();
        Array.Sort(sorted);
        return sorted[Math.Clamp((int)Math.Ceiling(share * Count) - 1, 0, Count - 1)];
    }
}
