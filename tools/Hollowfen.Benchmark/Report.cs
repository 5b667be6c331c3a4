namespace Hollowfen.Benchmark;

/// <summary>The table of figures, each beside its target and whether it was met.</summary>
internal sealed class Report
{
    private readonly List<(string Figure, string Measured, string Target, bool Met)> rows = [];

    public bool AllMet => rows.TrueForAll(row => row.Met);

    /// <summary>A figure, or one that could not be measured when <paramref name="measured"/> is null, which counts as missed.</summary>
    public void Add(string figure, string? measured, string target, bool met) =>
        rows.Add((figure, measured ?? "not measured", target, measured is not null && met));

    public void Print(TextWriter output)
    {
        var widths = (
            Figure: rows.Max(row => row.Figure.Length),
            Measured: rows.Max(row => row.Measured.Length),
            Target: rows.Max(row => row.Target.Length));
        foreach (var (figure, measured, target, met) in rows)
            output.WriteLine($"{figure.PadRight(widths.Figure)}  {measured.PadRight(widths.Measured)}  {target.PadRight(widths.Target)}  {(met ? "met" : "MISSED")}");
    }
}
