/*
 * Defines the opening waltz and its score, in bars of six steps. Home and Homecoming are open to
 * EndingTheme, which replaces their players but keeps the notes, so a change to either tune is
 * heard in both pieces.
 */
using static Hollowfen.Assets.Audio.Instruments;

namespace Hollowfen.Assets.Audio;

/// <summary>The story's first page: a music-box waltz in F that the flute takes up.</summary>
internal static class OpeningTheme
{
    /// <summary>The tune of home, which the ending brings back.</summary>
    public static readonly Section Home = new(
        "F Am Bb F Gm Dm G7 C",
        """
        A4:2 C5:2 F5:2 | E5:3 D5 C5:2 | D5:2 F5:2 Bb5:2 | A5:4 F5:2 |
        G5:3 A5 Bb5:2 | A5:2 F5:2 D5:2 | F5:3 E5 D5:2 | C5:4 -:2
        """,
        [new(MusicBox, 0.7)],
        [new(Bass, "E2", "R.....", 0.36), new(Harp, "F3", "1.2.3.", 0.3, -0.4)]);

    /// <summary>
    /// Begins like Home but turns to A7 in the fourth bar. The strings' "2" is the second chord
    /// note from A3 up, which is C4 over F.
    /// </summary>
    public static readonly Section Homecoming = new(
        "F Am Bb A7 Dm Bb C7 F",
        """
        A4:2 C5:2 F5:2 | E5:3 F5 G5:2 | F5:2 D5 F5 Bb5:2 | A5:3 G5 E5:2 |
        F5:2 A5:2 D6:2 | Bb5:3 A5 F5:2 | G5:2 C5:2 E5:2 | F5:5 -
        """,
        [new(Flute, 0.6), new(MusicBox, 0.22, Pan: 0.35)],
        [new(Bass, "E2", "R...--", 0.5), new(Guitar, "F3", "--X-x-", 0.17, -0.4), new(Strings, "A3", "2.....", 0.12, 0.4)],
        "--s-s-");

    /// <summary>
    /// The B4 over Am is allowed because it lasts one step and starts off the chord change; held
    /// for three steps, it would be refused.
    /// </summary>
    private static readonly Section Away = new(
        "Dm Am Bb F Gm Dm Bb C7",
        """
        D5:4 A4:2 | C5:3 B4 A4:2 | Bb4:2 F4:2 D5:2 | C5:4 A4:2 |
        Bb4:3 A4 G4:2 | A4:2 D5:2 F5:2 | F5:3 D5 Bb4:2 | G4:2 C5:2 Bb4:2
        """,
        [new(Clarinet, 0.6)],
        [new(Bass, "E2", "R...F.", 0.42), new(Harp, "F3", "123432", 0.24, -0.4), new(Strings, "F3", "X.....", 0.07, 0.4)]);

    /// <summary>
    /// Homecoming returns with fuller drums after the quieter Away.
    /// </summary>
    public static Score Score => new(Tempo: 104, StepsPerBar: 6, Swing: 0, [Home, Homecoming, Away, Homecoming with { Drums = "D-b-s-" }]);
}
