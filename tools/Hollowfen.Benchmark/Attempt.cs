namespace Hollowfen.Benchmark;

/// <summary>
/// What one start of a window or a launch came to: its figures, or why there are none, and whether it got as far as drawing its
/// first frame.
/// </summary>
internal sealed record Attempt<T>(T? Figures, bool Drew, string? Why)
    where T : class
{
    public static Attempt<T> Measured(T figures) => new(figures, true, null);

    public static Attempt<T> Failed(bool drew, string why) => new(null, drew, why);
}
