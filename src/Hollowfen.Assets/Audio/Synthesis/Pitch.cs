namespace Hollowfen.Assets.Audio;

/// <summary>Note names such as "C4", "F#5" and "Bb3", their key numbers (middle C is 60) and their frequencies.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    public static double Hertz(int key) => 440 * Math.Pow(2, (key - 69.0) / Octave);

    public static double Hertz(string note) => Hertz(Key(note));

    public static int Key(string note) => Class(note, out string octave) + Octave * (int.Parse(octave) + 1);

    /// <summary>Reads the letter and accidental that start a name, as semitones above C.</summary>
    public static int Class(string name, out string rest)
    {
        int natural = "C.D.EF.G.A.B".IndexOf(name[0]);
        if (natural < 0)
            throw new FormatException($"'{name}' is not a note.");
        int accidental = name.ElementAtOrDefault(1) switch { '#' => 1, 'b' => -1, _ => 0 };
        rest = name[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }
}
