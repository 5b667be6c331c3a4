/*
 * Writes out the office music as two sections of eight bars, then repeats the first with other
 * players and fuller drums. The score only describes the piece; Performance checks it and plays
 * it.
 */
using static Hollowfen.Assets.Audio.Instruments;

namespace Hollowfen.Assets.Audio;

/// <summary>The office: a tiptoeing shuffle in C for doing the books by.</summary>
internal static class MenuTheme
{
    /// <summary>
    /// Each note is placed within the octave from E2 up, so a C chord gives C3, E2, G2, E2 and not
    /// a rising line.
    /// </summary>
    private static readonly Backing Walk = new(Bass, "E2", "R.T.F.T.", 0.5);

    private static readonly Section Ledger = new(
        "C Am7 Dm7 G7 Em7 A7 Dm7,G7 C",
        """
        E5 G5 - E5 C5:2 -:2 | E5 A5 - G5 E5:2 C5:2 | D5 F5 - A5 F5:2 E5 C5 | D5:3 B4 G4:2 -:2 |
        G5 B5 - G5 E5:2 D5:2 | C#5 E5 - G5 A5:2 G5:2 | F5 E5 D5:2 B4 A4 B4 D5 | C5:4 -:4
        """,
        [new(Marimba, 0.9)],
        [Walk, new(Piano, "G3", "--X--x--", 0.15, -0.35)],
        "--b---b- -----s-s");

    /// <summary>
    /// Reuses the walking bass with its thirds left out, so root and fifth each last four steps.
    /// </summary>
    private static readonly Section Daydream = new(
        "Fmaj7 Fm Em7 A7 Dm7 D7 G G7",
        """
        A4:3 C5 E5:4 | F5:2 C5:2 Ab4:4 | G4:3 B4 D5:4 | E5:2 C#5:2 A4:3 G4 |
        F4 A4 C5:2 D5:3 E5 | F#5:2 D5:2 C5:2 A4:2 | B4:3 C5 D5:4 | F5:2 D5 B4 G4:2 -:2
        """,
        [new(Clarinet, 0.6)],
        [Walk with { Pattern = "R...F..." }, new(Guitar, "G3", "1234.32.", 0.26, -0.35)],
        "s-s-s-ss");

    public static Score Score => new(Tempo: 112, StepsPerBar: 8, Swing: 0.3,
    [
        Ledger,
        Daydream,
        Ledger with { Leads = [new(MusicBox, 0.45, Pan: 0.25), new(Clarinet, 0.45, Octaves: -1)], Drums = "D-b-D-bw -s-s-s-s" },
    ]);
}
