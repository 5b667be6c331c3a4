/*
 * Lists the recipes for money, experience and level-up sounds, most of them runs of notes with a
 * second layer started a little later. Coin and Clinks are metallic sounds used only here, while
 * Sparkle also serves StorySounds and the blips come from InterfaceSounds.Pop. Each recipe runs
 * only when SoundEffect.Render calls it.
 */
using static Hollowfen.Assets.Audio.Instruments;
using static Hollowfen.Assets.Audio.Synth;

namespace Hollowfen.Assets.Audio;

/// <summary>Coins, experience and fanfares. All keep to the notes of G major pentatonic, so any that overlap make a chord.</summary>
internal static class RewardSounds
{
    /// <summary>
    /// Levels inside a recipe set only the balance between its layers, because Render scales the
    /// whole. Use Trim to make an effect louder or softer than the rest.
    /// </summary>
    public static SoundEffect[] All =>
    [
        new("coin", () => Run(Coin, 0.055, "D6 A6").Room(0.1), Trim: -4),
        new("coin_arrival", () => Run(Coin, 0, "G6").With(WoodBlock(780), 0, 0.4), Trim: -5),
        new("coins", () => Run(Coin, 0.045, "D6 G6 E6 A6 G6 B6").With(Clinks(9, 0.3), 0, 0.3).Room(0.12), Trim: -3),
        new("coins_arrival", () => Run(Coin, 0.05, "B6 G6 A6 E6 G6").With(Clinks(7, 0.25), 0, 0.35).With(Drum(196), 0, 0.4), Trim: -4),
        new("exp", () => Run(Chime, 0.045, "G5 B5 D6 E6").Room(), Trim: -4),
        new("exp_arrival", () => Run(Chime, 0.03, "D6 G6").With(Run(Marimba, 0, "G5"), 0, 0.7).Room(0.15), Trim: -5),
        new("sale", () => Brush().With(WoodBlock(520), 0, 0.7).With(Run(MusicBox, 0.07, "E6 A6"), 0.08).With(Clinks(6, 0.2), 0.1, 0.25), Trim: -2),
        new("sale_arrival", () => Clinks(8, 0.22).Gain(0.5).With(Run(Chime, 0.06, "B5 D6 G6"), 0.04).Room(0.15), Trim: -2),
        new("get", () => InterfaceSounds.Pop(520, 988).With(InterfaceSounds.Pop(880, 1319), 0.045, 0.55), Trim: -4),
        new("harvest", () => InterfaceSounds.Pop(260, 590).With(Brush(), 0, 0.2).With(Run(Marimba, 0.06, "G5 D6"), 0.05, 0.7), Trim: -2),
        new("heart", () => Tone(0.16, [660, 740, 988], [1, 0.1]).Fade(0.02, 0.1).With(Run(Chime, 0.07, "B5 E6"), 0.08).Room(), Trim: -3),
        new("appear", () => InterfaceSounds.Pop(220, 620).With(Run(Harp, 0.04, "G4 B4 D5 G5 B5 D6"), 0.03).With(Sparkle(), 0.25, 0.3)),
        new("present", () => Run(MusicBox, 0.09, "D5 G5 A5 B5 D6 B5 G6").With(Sparkle(), 0.5, 0.2).Room()),
        new("levelup_small", () => Run(Marimba, 0.08, "G4 B4 D5 G5").With(Run(Chime, 0.08, "B5 D6 G6"), 0.24, 0.8).Room(0.25, 0.9)),
        new("levelup_big", Fanfare, Trim: 1),
    ];

    /// <summary>
    /// Stays within G, A, B, D and E, so it can be laid over any chord built from those notes.
    /// </summary>
    public static Wave Sparkle() => Run(Chime, 0.06, "G6 D7 B6 E7 A6 D7 G7").Shape(1, 0.6, 0.2);

    /// <summary>
    /// Ignores the hold time but must accept it to fit the Instrument delegate that Run plays. The
    /// mode at 1.006 lies about 7 Hz above a D6 of 1175 Hz, and the two beat together.
    /// </summary>
    private static Wave Coin(double hertz, double _) =>
        Struck(hertz, (1, 1, 0.26), (1.006, 0.3, 0.2), (2.32, 0.2, 0.09), (3.9, 0.06, 0.04));

    /// <summary>
    /// The random value moves each clink's pitch: 0.5 gives 2300 + 0.5 * 1200 = 2900 Hz.
    /// </summary>
    private static Wave Clinks(int count, double seconds) =>
        Scatter(count, seconds, chance => Struck(2300 + chance * 1200, (1, 1, 0.07), (1.47, 0.5, 0.05), (2.09, 0.25, 0.03)));

    /// <summary>
    /// Four lead-in notes 0.12 s apart fill 0.48 s, exactly where the first chord enters; the
    /// others follow at 0.72 and 0.96. Change the spacing and those start times must move too,
    /// along with the drums under the first and last chords.
    /// </summary>
    private static Wave Fanfare() =>
        Run(Horn, 0.12, "D4 G4 A4 B4", 0.1).Gain(0.7)
            .With(Run(Horn, 0, "G4 B4 E5", 0.2), 0.48)
            .With(Run(Horn, 0, "D4 A4 D5", 0.1), 0.72, 0.85)
            .With(Run(Horn, 0, "G3 D4 B4 G5", 0.75), 0.96, 1.2)
            .With(Drum(98), 0.48, 0.5)
            .With(Drum(98), 0.96, 0.6)
            .With(Sparkle(), 1, 0.4)
            .Room(0.3, 1.1);
}
