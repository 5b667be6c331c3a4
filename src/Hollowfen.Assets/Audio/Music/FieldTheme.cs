/*
 * Holds the daytime farm music as three sections of eight bars and joins them into a score, with
 * Noon returning under new players. Each bar has eight steps, which melody, backing and drum
 * patterns must all fill, or Performance throws. The backings shared between sections are declared
 * first because static fields are set in order.
 */
using static Hollowfen.Assets.Audio.Instruments;

namespace Hollowfen.Assets.Audio;

/// <summary>The farm by day: a strolling tune in G for flute and guitar, with a clarinet's answer in the middle.</summary>
internal static class FieldTheme
{
    /// <summary>
    /// In a bar with two chords the fifth on step 4 belongs to the second: over "Am,D" the bass
    /// plays A, then the A of D.
    /// </summary>
    private static readonly Backing Stroll = new(Bass, "E2", "R..-F..-", 0.55);
    private static readonly Backing Picking = new(Guitar, "G3", "1.324.32", 0.3, -0.4);
    private static readonly Backing Strumming = new(Guitar, "G3", "--X---Xx", 0.17, -0.4);

    private static readonly Section Morning = new(
        "G C G D Em C Am,D G",
        """
        D5:2 B4 D5 G5:3 F#5 | E5:2 C5 E5 G5:4 | D5:2 B4 G4 B4 C5 D5:2 | A4:3 B4 A4:2 -:2 |
        B4:2 E5 F#5 G5:3 F#5 | E5:2 G5 E5 C5:3 B4 | A4 C5 E5:2 D5:2 F#4 A4 | G4:6 -:2
        """,
        [new(Marimba, 0.85), new(Guitar, 0.3, Pan: 0.25)],
        [Stroll, Picking],
        "--s---s-");

    /// <summary>
    /// The space in the drum string separates two patterns that sound together: drum and brush on
    /// the even steps, shaker on the odd.
    /// </summary>
    private static readonly Section Noon = new(
        "G C G B7 Em A7 C,D G",
        """
        D5:2 B4 D5 G5:3 F#5 | E5:2 C5 E5 G5:2 A5:2 | B5:3 A5 G5:2 D5:2 | F#5:3 E5 D#5:2 B4:2 |
        E5:2 G5 A5 B5:3 G5 | A5:2 G5 E5 C#5:2 E5:2 | G5:2 E5 C5 D5:2 A5 F#5 | G5:6 -:2
        """,
        [new(Flute, 0.62)],
        [Stroll, Strumming, new(Marimba, "D4", "-1-2-3-2", 0.26, 0.45)],
        "D-b-D-b- -s-s-s-s");

    /// <summary>
    /// The long string chord is struck again at the middle of "G,Em", since a hold does not carry
    /// across a chord change.
    /// </summary>
    private static readonly Section Shade = new(
        "C D Bm Em Am D G,Em A7,D7",
        """
        G4:3 A4 G4:2 E4:2 | F#4:2 A4:2 D5:4 | D5:3 C5 B4:2 F#4:2 | G4 A4 B4:4 -:2 |
        C5:3 B4 A4:2 E4:2 | F#4 G4 A4:2 D5:2 C5:2 | B4:2 D5:2 E5:2 B4:2 | C#5:2 A4:2 C5:2 A4 C5
        """,
        [new(Clarinet, 0.68)],
        [new(Bass, "E2", "R.....F.", 0.5), new(Harp, "G3", "12345432", 0.22, -0.4), new(Strings, "E3", "X.......", 0.07, 0.4)],
        "------w-");

    /// <summary>
    /// A swing of 0.2 makes odd steps 0.056 s late, as a step lasts 30 / 108 = 0.278 s.
    /// </summary>
    public static Score Score => new(Tempo: 108, StepsPerBar: 8, Swing: 0.2,
    [
        Morning,
        Noon,
        Shade,
        Noon with
        {
            Leads = [new(Flute, 0.55), new(MusicBox, 0.2, Octaves: 1, Pan: 0.4)],
            Backing = [Stroll with { Pattern = "R.R-F.T-" }, Strumming, new(Clarinet, "B3", "1...2...", 0.25, 0.4)],
        },
    ]);
}
