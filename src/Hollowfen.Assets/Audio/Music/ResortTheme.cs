/*
 * Describes the resort's calypso as three sections of eight bars, with Regatta returning at the
 * end for pan and flute. Bass and ukulele patterns are shared and stand above the sections that
 * use them. Performance plays the whole as a loop of 64 seconds.
 */
using static Hollowfen.Assets.Audio.Instruments;

namespace Hollowfen.Assets.Audio;

/// <summary>The resort: a calypso in D for steel pan and ukulele, with a lazy spell on the beach.</summary>
internal static class ResortTheme
{
    /// <summary>
    /// Two layers: low, high and open drums in the first, a shaker on each step in the second.
    /// </summary>
    private const string HandDrums = "D--hD-oo ssssssss";

    /// <summary>
    /// Over "Em,A7" the third on step 3 is cut short at the chord change and struck again on step
    /// 4, so G moves to C#.
    /// </summary>
    private static readonly Backing Sway = new(Bass, "E2", "R..T.-F.", 0.55);
    private static readonly Backing Strum = new(Ukulele, "C4", "X.Xx.xXx", 0.16, -0.4);

    private static readonly Section Harbour = new(
        "D G A7 D Bm Em A7 D",
        """
        F#5 A5:2 F#5 D5:2 E5 F#5 | G5 B5:2 G5 D5:2 -:2 | E5 G5:2 E5 C#5:2 B4 C#5 | D5:3 F#5:3 A4:2 |
        B4 D5:2 F#5 B5:2 A5 F#5 | G5:3 E5:3 B4:2 | C#5 E5:2 A5 G5:2 E5 C#5 | D5:3 D5 -:4
        """,
        [new(SteelPan, 0.85, Pan: 0.1)],
        [Sway, Strum],
        "---h--o- -s-s-s-s");

    /// <summary>
    /// The marimba rests on even steps and answers on the odd ones.
    /// </summary>
    private static readonly Section Regatta = new(
        "D D7 G Gm D B7 Em,A7 D",
        """
        F#5 A5:2 F#5 D5:2 F#5 A5 | C6:3 A5:3 F#5:2 | G5 B5:2 G5 D5:2 G5 A5 | Bb5:3 G5:3 D5:2 |
        F#5 A5:2 F#5 A5:2 B5 A5 | F#5:3 D#5:3 B4:2 | E5 G5:2 B5 A5 G5:2 E5 | D5:3 F#5 D5:2 -:2
        """,
        [new(SteelPan, 0.8, Pan: 0.1)],
        [Sway, Strum, new(Marimba, "A3", "-2-3-2-4", 0.28, 0.5)],
        HandDrums);

    /// <summary>
    /// Thins the bass to root and fifth and has the ukulele pick single notes where it strummed
    /// before.
    /// </summary>
    private static readonly Section Lagoon = new(
        "Gmaj7 A F#m Bm Em7 F#m G A7",
        """
        B4:3 D5:3 F#5:2 | E5:6 C#5:2 | A4:3 C#5:3 E5:2 | D5:6 -:2 |
        G5:3 E5:3 D5:2 | C#5:3 F#5:3 A5:2 | B5:3 G5:3 D5:2 | E5:2 G5:2 A5:2 -:2
        """,
        [new(Flute, 0.58)],
        [Sway with { Pattern = "R.....F." }, new(Ukulele, "C4", "13243213", 0.3, -0.4), new(SteelPan, "A3", "1..2..3.", 0.24, 0.45)],
        "w--w--w- --s---s-");

    /// <summary>
    /// A swing of 0.06 delays odd steps by only 15 ms, at 0.25 s a step.
    /// </summary>
    public static Score Score => new(Tempo: 120, StepsPerBar: 8, Swing: 0.06,
    [
        Harbour,
        Regatta,
        Lagoon,
        Regatta with { Leads = [new(SteelPan, 0.75, Pan: 0.1), new(Flute, 0.32, Octaves: -1, Pan: -0.2)] },
    ]);
}
