namespace Hollowfen.Benchmark;

/// <summary>
/// The windows and launches that could not be measured. Under a virtual display a window now and then gets no graphics device,
/// so one that ends before its first frame is started once more before it counts as failed; one that fails later is not, as
/// that is the game's own fault.
/// </summary>
internal sealed class Failures
{
    private readonly List<string> lines = [];

    public int Count => lines.Count;

    /// <summary>The figures of <paramref name="what"/>, or nothing when it failed; <paramref name="start"/> runs it once.</summary>
    public T? Measure<T>(string what, Func<Attempt<T>> start)
        where T : class
    {
        var attempt = start();
        if (attempt is { Figures: null, Drew: false })
        {
            Console.WriteLine($"  {what} did not start ({attempt.Why}); once more...");
            attempt = start();
        }

        if (attempt.Figures is { } figures)
            return figures;

        var line = $"{what} {(attempt.Drew ? "failed after its first frame" : "did not start, twice")} ({attempt.Why}).";
        Console.WriteLine($"  {line}");
        lines.Add(char.ToUpperInvariant(line[0]) + line[1..]);
        return null;
    }

    public void Print(TextWriter output)
    {
        foreach (var line in lines)
            output.WriteLine(line);
    }
}
