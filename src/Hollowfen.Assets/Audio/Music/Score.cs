namespace Hollowfen.Assets.Audio;

/// <summary>
/// A looping piece. Time is counted in steps, which are eighth notes; <paramref name="Swing"/> delays each second one by that
/// share of a step.
/// </summary>
internal sealed record Score(double Tempo, int StepsPerBar, double Swing, Section[] Sections)
{
    public double Seconds => Time(Sections.Sum(section => section.Bars.Length) * StepsPerBar);

    /// <summary>The second at which a step falls.</summary>
    public double Time(int step) => (step + step % 2 * Swing) * 30 / Tempo;
}

/// <summary>
/// A passage. <paramref name="Chords"/> has one symbol a bar, or two joined by a comma for the bar's halves.
/// <paramref name="Melody"/> has bars between "|", of notes such as "G4" (one step) or "G4:3" (three); "-" is a rest.
/// </summary>
internal sealed record Section(string Chords, string Melody, Lead[] Leads, Backing[] Backing, string Drums = "")
{
    public Chord[][] Bars { get; } = [.. Chords.Split(' ').Select(bar => bar.Split(',').Select(symbol => new Chord(symbol)).ToArray())];
}

/// <summary>A player of the melody, moved by whole octaves. <paramref name="Pan"/> runs from -1 (left) to 1 (right).</summary>
internal sealed record Lead(Instrument Instrument, double Gain = 1, int Octaves = 0, double Pan = 0);

/// <summary>
/// A player who follows the chords from the note <paramref name="Lowest"/> up, with a pattern of one sign a step:
/// R, T and F are the root, third and fifth; 1 to 6 count up the chord; X strums down and x lightly up; "." holds and "-" rests.
/// </summary>
internal sealed record Backing(Instrument Instrument, string Lowest, string Pattern, double Gain, double Pan = 0);
