/*
 * Builds the animals' calls as short synthesised waves. The catalogue pairs each name with a
 * recipe, a delegate, so listing the effects renders nothing until a recipe is invoked. Recipes
 * shape a single voice, tone or noise with the helpers below, then layer further syllables on top
 * at offsets in seconds, so changing a syllable's length also changes the silence before the next
 * one.
 */
using static Hollowfen.Assets.Audio.Instruments;
using static Hollowfen.Assets.Audio.Synth;

namespace Hollowfen.Assets.Audio;

/// <summary>The animals' calls. Each has a register and a rhythm of its own, so that it is known without looking.</summary>
internal static class AnimalSounds
{
    /// <summary>
    /// Builds a new array on each read. Pitches vary with the repeat index: for the turkey, n = 0
    /// gives 620 Hz, n = 1 gives 620 - 22 + 110 = 708 and n = 2 gives 576, a warble that sinks as
    /// it goes.
    /// </summary>
    public static SoundEffect[] All =>
    [
        new("cow", Moo),
        new("sheep", () => Voice(0.8, [230, 285, 280, 270, 240], [400, 820, 850, 800, 700], [1200, 1650, 1700, 1600], 0.2, quaver: 8)),
        new("goat", () => Voice(0.6, [400, 470, 450, 410], [420, 680, 660, 620], [1900, 2250, 2200], 0.35, quaver: 14)),
        new("alpaca", () => Hum(0.3, [330, 370, 350]).With(Hum(0.42, [350, 340, 390, 480]), 0.36), Trim: -2),
        new("horse", Whinny),
        new("pig", () => Repeat(2, 0.25, n => Voice(0.18, [105, 175 + n * 30, 120], [380, 620, 400], [850, 1350, 2000], rasp: 0.85))),
        new("chicken", () => Repeat(3, 0.14, Cluck).With(Voice(0.3, [480, 760, 740, 620], [750, 1050, 850], [1400, 1750], 0.3), 0.46)),
        new("chick", () => Repeat(3, 0.17, n => Whistle(0.1, [2500, 3300 + n * 90, 3100, 2400])), Trim: -5),
        new("turkey", () => Repeat(9, 0.062, n => Gobble(620 - n * 22 + n % 2 * 110)).Shape(0.8, 1, 0.9, 0.5)),
        new("duck", () => Repeat(2, 0.24, n => Voice(0.18, [250, 265 - n * 15, 195], [700, 1150, 950], [1500, 2200, 1900], rasp: 0.5))),
        new("bird", Birdsong, Trim: -5),
        new("woodpecker", () => Repeat(13, 0.052, n => WoodBlock(820 - n * 5)).Shape(0.8, 1, 0.8, 0.3).Room(0.25), Trim: -2),
        new("owl", () => Hoot(0.24).With(Hoot(0.12), 0.42, 0.7).With(Hoot(0.48), 0.6).Room(0.3, 0.9), Trim: -1),
        new("seagull", () => Mew(0.4).With(Repeat(2, 0.22, _ => Mew(0.17)), 0.46, 0.75).Room(), Trim: -3),
        new("monkey", () => Repeat(2, 0.17, Whoop).With(Repeat(3, 0.15, Screech), 0.36), Trim: -1),
        new("sea_lion", () => Repeat(3, 0.27, _ => Voice(0.19, [250, 390, 360, 240], [820, 760, 450], [1300, 1150, 850], 0.45)).Room(0.15)),
        new("walrus", () => Bellow(0.24).With(Bellow(0.65), 0.3)),
    ];

    // The lips open from "m" to "oo", which is a low-pass filter opening.
    private static Wave Moo() =>
        Voice(1.15, [108, 132, 150, 150, 142, 105], [240, 330, 560, 580, 450, 300], [700, 800, 1000, 950, 750], rasp: 0.15)
            .LowPass(350, 900, 2600, 2200, 700)
            .Shape(0.6, 0.9, 1, 1);

    private static Wave Hum(double seconds, double[] hertz) => Voice(seconds, hertz, [340], [1150], rasp: 0.05).LowPass(1700);

    /// <summary>
    /// The breathy snort enters at 0.95 s, just as the voice ends; lengthen one and the other's
    /// offset must follow.
    /// </summary>
    private static Wave Whinny() =>
        Voice(0.95, [620, 1080, 980, 820, 660, 500, 380], [900, 1050, 800, 650], [2200, 1900, 1400], 0.3, quaver: 11)
            .With(Noise(0.32, [650, 420], 1.5).Tremolo(29, 0.9).Fade(0.04, 0.2), 0.95, 0.6);

    /// <summary>
    /// Passed straight to Repeat, so it must keep taking the index; each step lifts the starting
    /// pitch by 20 Hz.
    /// </summary>
    private static Wave Cluck(int n) => Voice(0.075, [440 + n * 20, 340], [520, 760], [1100, 1400], rasp: 0.35).Gain(0.75);

    private static Wave Gobble(double hertz) => Voice(0.07, [hertz * 0.8, hertz * 1.15, hertz * 0.7], [600, 950, 550], [1300, 1700], 0.4);

    /// <summary>
    /// Fades scale with length and together take 0.7 of it, so even the 0.045 s notes of the
    /// birdsong keep a full-level middle.
    /// </summary>
    private static Wave Whistle(double seconds, double[] hertz) => Tone(seconds, hertz, [1, 0.06]).Fade(seconds / 5, seconds / 2);

    /// <summary>
    /// Three phrases start at 0, 0.34 and 0.66 s. The first ends near 0.27 and the trill near 0.61,
    /// which leaves a short rest before each entry.
    /// </summary>
    private static Wave Birdsong() =>
        Repeat(2, 0.16, _ => Whistle(0.11, [1900, 2300, 3100]))
            .With(Repeat(5, 0.055, n => Whistle(0.045, [3200 - n * 90, 2400 - n * 60])), 0.34, 0.8)
            .With(Whistle(0.16, [2100, 2000, 2800]), 0.66)
            .Room();

    /// <summary>
    /// The attack is fixed at 0.04 s while the release is half the length, so a hoot shorter than
    /// 0.08 s would have overlapping fades.
    /// </summary>
    private static Wave Hoot(double seconds) =>
        Tone(seconds, [350, 405, 395, 360], [1, 0.1, 0.03]).With(Noise(seconds, [420], 4), 0, 0.15).Fade(0.04, seconds / 2);

    private static Wave Mew(double seconds) => Voice(seconds, [900, 1450, 1300, 1100, 850], [1500, 1200], [2800, 2300], rasp: 0.25);

    private static Wave Whoop(int n) => Voice(0.12, [300, 450 + n * 60, 400], [380, 450], [800], rasp: 0.15).Gain(0.7);

    private static Wave Screech(int n) => Voice(0.11, [650, 1000 + n * 70, 820], [950, 1150], [1800, 2300], rasp: 0.35);

    /// <summary>
    /// The walrus plays this for 0.24 s and again from 0.3 s, leaving a gap of 0.06 s.
    /// </summary>
    private static Wave Bellow(double seconds) => Voice(seconds, [72, 98, 88, 62], [380, 620, 520, 330], [900, 1100, 700], rasp: 0.7);
}
