/*
 * Builds the recipes for voices, gestures and crowd noises in the cut-scenes. Short ones are
 * written in the list, and longer ones have a method that layers whistle, voice, noise or strings
 * at set start times. SlideWhistle is the common building block, serving several recipes and the
 * end of Snore.
 */
using static Hollowfen.Assets.Audio.Instruments;
using static Hollowfen.Assets.Audio.Synth;

namespace Hollowfen.Assets.Audio;

/// <summary>People, and the gestures that tell the cut-scenes without words.</summary>
internal static class StorySounds
{
    /// <summary>
    /// Bare method names such as Whiteout are passed without being called, so they too wait for
    /// Render.
    /// </summary>
    public static SoundEffect[] All =>
    [
        new("up", () => SlideWhistle(0.4, [440, 560, 800, 1175]), Trim: -3),
        new("down", () => SlideWhistle(0.5, [988, 760, 520, 330]), Trim: -3),
        new("fall", () => SlideWhistle(1, [1568, 1400, 1150, 860, 590]), Trim: -4),
        new("bye", () => SlideWhistle(0.14, [880, 988, 988]).With(SlideWhistle(0.24, [830, 784, 784]), 0.16), Trim: -3),
        new("slide", () => Noise(1.1, [450, 1200, 1500, 700], 1.6).Shape(0, 0.7, 1, 0.5, 0), Trim: -4),
        new("negative", () => Run(Horn, 0.24, "D4 C#4", 0.18).With(Run(Horn, 0, "C4", 0.55).Tremolo(7, 0.4), 0.48).Room(0.15)),
        new("keepout", () => Repeat(2, 0.2, _ => Run(Horn, 0, "E3 Bb3 E4", 0.1).With(WoodBlock(330), 0, 0.6)).Room(0.15)),
        new("hug", () => Run(Harp, 0.07, "G3 D4 G4 B4 D5 A5").With(Run(Strings, 0, "B4 D5", 0.5), 0.1, 0.35).Room()),
        new("mask", () => Run(Harp, 0.085, "G6 E6 D6 B5 A5 G5 E5 D5 B4 G4").Room(0.3, 1), Trim: -1),
        new("panic", () => Run(Marimba, 0.06, "E5 G5 F5 Ab5 F#5 A5 G5 Bb5 Ab5 B5").With(SlideWhistle(0.15, [500, 1300]), 0, 0.3)),
        new("whiteout", Whiteout, Trim: -1),
        new("snore", Snore, Trim: -3),
        new("laugh", () => Repeat(4, 0.19, n => Chuckle(190 - n * 14).Gain(1 - n * 0.13)).Room(0.12), Trim: -1),
        new("keyboard", () => Scatter(15, 1.2, chance => WoodBlock(1100 + chance * 700).With(WoodBlock(340), 0.012, 0.6)), Trim: -3),
        new("applause", () => Scatter(170, 1.7, Clap).Shape(0.5, 1, 1, 0.6, 0.1).Room(0.35), Trim: -2),
    ];

    /// <summary>
    /// The breath noise follows the same pitch path as the tone, so the two slide together. The
    /// fade-out takes a third of the length, which is 0.08 s for a whistle of 0.24 s.
    /// </summary>
    private static Wave SlideWhistle(double seconds, double[] hertz) =>
        Tone(seconds, hertz, [1, 0.12, 0.05], 0.012, 8).With(Noise(seconds, hertz, 8), 0, 0.2).Fade(0.03, seconds / 3).Room(0.12);

    /// <summary>
    /// The sparkle enters at 0.9 s, halfway through the 1.8 s of noise.
    /// </summary>
    private static Wave Whiteout() =>
        Noise(1.8, [500, 1500, 4200], 2).Shape(0, 0.3, 0.4, 0)
            .With(Run(Strings, 0.15, "G4 D5 A5 B5 D6", 1).Shape(0.3, 1, 1))
            .With(RewardSounds.Sparkle(), 0.9, 0.35)
            .Room(0.35, 1.3);

    /// <summary>
    /// The rasping breath in lasts 0.75 s and the faint whistle out starts at 0.85 s, leaving a
    /// pause of 0.1 s.
    /// </summary>
    private static Wave Snore() =>
        Voice(0.75, [52, 66, 74], [330, 480], [850, 1050], rasp: 0.8).Tremolo(24, 0.6).Shape(0.2, 0.8, 1)
            .With(SlideWhistle(0.55, [1050, 900, 640]), 0.85, 0.13);

    /// <summary>
    /// A puff of breath leads the voice by 0.03 s and overlaps its start. At 190 Hz the voice rises
    /// to about 205 and drops to about 162.
    /// </summary>
    private static Wave Chuckle(double hertz) =>
        Noise(0.06, [900], 1.5).Fade(0.02, 0.03).Gain(0.25)
            .With(Voice(0.13, [hertz, hertz * 1.08, hertz * 0.85], [560, 460], [950, 820]), 0.03);

    /// <summary>
    /// Scatter supplies a random value so that claps differ: 0.5 gives 0.06 s of noise around 1600
    /// Hz.
    /// </summary>
    private static Wave Clap(double chance) => Noise(0.05 + chance * 0.02, [900 + chance * 1400], 1.8).Decay(0.001);
}
