/*
 * Assembles the ending's score from one new section and two borrowed from OpeningTheme, whose tune
 * and chords stay while the players change. Performance turns the result into a loop of 32 bars,
 * 64 seconds at this tempo.
 */
using static Hollowfen.Assets.Audio.Instruments;

namespace Hollowfen.Assets.Audio;

/// <summary>The story's last page: the opening waltz, slower and on the piano, with a new strain that lifts it.</summary>
internal static class EndingTheme
{
    /// <summary>
    /// Static fields are set from top to bottom, so these three backings must stay above Thanks,
    /// which would otherwise capture null.
    /// </summary>
    private static readonly Backing Ground = new(Bass, "E2", "R.....", 0.45);
    private static readonly Backing Ripple = new(Harp, "F3", "123543", 0.24, -0.45);
    private static readonly Backing Glow = new(Strings, "A3", "X.....", 0.1, 0.4);

    private static readonly Section Thanks = new(
        "Bb C Am Dm Gm C F7 F7 Bb Bbm F Dm G7 G7 C C7",
        """
        D5:4 F5:2 | G5:4 E5:2 | A5:3 G5 E5:2 | F5:4 D5:2 | Bb4:2 D5:2 G5:2 | G5:3 F5 E5:2 | F5:2 G5:2 A5:2 | C6:4 A5:2 |
        Bb5:4 F5:2 | Db6:3 C6 Bb5:2 | A5:4 F5:2 | A5:3 G5 F5:2 | D5:2 F5:2 A5:2 | G5:4 F5:2 | E5:3 F5 G5:2 | E5:2 C5:2 Bb4:2
        """,
        [new(Flute, 0.55), new(Strings, 0.24, Octaves: -1, Pan: 0.3)],
        [Ground, Ripple, Glow with { Lowest = "F3", Gain = 0.07 }],
        "----s-");

    /// <summary>
    /// A with-copy keeps the Bars already parsed from Chords, so change only Leads, Backing or
    /// Drums this way. Home gets no drums, as it has none to copy.
    /// </summary>
    public static Score Score => new(Tempo: 90, StepsPerBar: 6, Swing: 0,
    [
        OpeningTheme.Home with { Leads = [new(Piano, 0.8)], Backing = [Ground, new(Piano, "F3", "1.3.2.", 0.3, -0.3)] },
        Thanks,
        OpeningTheme.Homecoming with
        {
            Leads = [new(Piano, 0.6), new(Horn, 0.4, Octaves: -1, Pan: -0.2), new(MusicBox, 0.2, Octaves: 1, Pan: 0.4)],
            Backing = [Ground, Ripple, Glow],
            Drums = "D-s-b-",
        },
    ]);
}
