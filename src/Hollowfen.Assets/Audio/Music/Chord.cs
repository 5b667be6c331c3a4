namespace Hollowfen.Assets.Audio;

/// <summary>A chord symbol such as "G", "F#m" or "Bbmaj7".</summary>
internal sealed class Chord
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    private readonly int root;
    private readonly int[] intervals;

    public Chord(string symbol)
    {
        root = Pitch.Class(symbol, out string quality);
        intervals = Qualities.GetValueOrDefault(quality) ?? throw new FormatException($"'{symbol}' is not a chord.");
    }

    public bool Holds(int key) => intervals.Any(interval => (key - root - interval) % Pitch.Octave == 0);

    /// <summary>The root (0), third (1) or fifth (2) in the octave that starts at a key.</summary>
    public int Degree(int degree, int lowest) => lowest + (root + intervals[degree] - lowest % Pitch.Octave + Pitch.Octave) % Pitch.Octave;

    /// <summary>The chord's notes upwards from a key. Counting from a fixed key keeps the voices close from chord to chord.</summary>
    public IEnumerable<int> Voicing(int lowest) => Enumerable.Range(lowest, 3 * Pitch.Octave).Where(Holds);
}
