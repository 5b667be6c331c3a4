/*
 * Synthesises the sounds of farm work, water and vehicles. The catalogue holds one-shot effects as
 * named recipes that run when invoked, while the two engine methods stand apart because they
 * return waves cut to a two-second loop. Small noises such as crackles, bubbles, hammer blows and
 * puffs of air are shared between recipes, so retuning one of them changes several effects at
 * once.
 */
using static Hollowfen.Assets.Audio.Instruments;
using static Hollowfen.Assets.Audio.Synth;

namespace Hollowfen.Assets.Audio;

/// <summary>Work on the farm, its water and its vehicles.</summary>
internal static class FarmSounds
{
    /// <summary>
    /// Offsets order the events inside a recipe. In the door, the latch clicks at 0, the creak runs
    /// from 0.06 to 0.38 s and the slam lands at 0.42, after the creak has ended.
    /// </summary>
    public static SoundEffect[] All =>
    [
        new("egg_break", () => Crackle(5, 0.12).With(Crackle(8, 0.1), 0.18).With(InterfaceSounds.Pop(420, 880), 0.28, 0.7), Trim: -2),
        new("grass_cut", () => Noise(0.17, [1500, 3800, 2600], 1.3).Shape(0, 1, 0.4, 0).With(Crackle(7, 0.09), 0.04, 0.4), Trim: -5),
        new("seeweed_cut", () => Noise(0.18, [700, 2100, 1000], 2).Shape(0, 1, 0.3, 0).With(Bubbles(4, 0.14, 650), 0.05, 0.6), Trim: -5),
        new("grass_grow", () => Tone(0.16, [300, 370, 590, 784], [1, 0.2]).Shape(0, 1, 0.7, 0).With(Brush(), 0.02, 0.15), Trim: -4),
        new("construct", () => Hammer(430).With(Hammer(470), 0.25, 0.75).Room(0.12, 0.3), Trim: -3),
        new("smoke", () => Noise(0.55, [1300, 600, 350, 250], 0.8).Decay(0.025).With(Drum(130), 0, 0.4), Trim: -2),
        new("eat", () => Repeat(3, 0.15, n => Crackle(9 + n, 0.07).LowPass(2200).With(Drum(210 - n * 15), 0, 0.25)), Trim: -5),
        new("fishing", () => Repeat(7, 0.035, n => WoodBlock(1300 + n * 70)).Gain(0.3).With(Splash(0.35), 0.2), Trim: -2),
        new("splash", () => Splash(0.75), Trim: -1),
        new("spouting", () => Noise(0.9, [500, 1900, 2600, 2200]).Shape(0, 1, 0.8, 0.4, 0.15, 0).With(Bubbles(12, 0.6, 900), 0.5, 0.25), Trim: -3),
        new("tank", () => Struck(170, (1, 1, 0.4), (2.3, 0.6, 0.25), (4.1, 0.3, 0.12)).With(Bubbles(9, 0.6, 300), 0.12, 0.8), Trim: -1),
        new("horse_walk", () => Repeat(5, 0.34, n => Hoof(640 + n % 2 * 30).With(Hoof(490), 0.13, 0.8)).Shape(1, 1, 0.7), Trim: -2),
        new("door", () => WoodBlock(1100).Gain(0.5).With(Creak(), 0.06, 0.35).With(Hammer(190), 0.42).Room(0.15, 0.4), Trim: -1),
        new("bell", () => Repeat(4, 0.15, n => HandBell().Gain(n % 2 == 0 ? 1 : 0.65)).Room(), Trim: -2),
        new("bus", () => Motor(0.9, [46, 66, 78, 70]).Fade(0.08, 0.4).With(Repeat(2, 0.14, _ => Run(Horn, 0, "G4 B4", 0.06)), 0, 0.6)),
        new("bus_brake", () => Tone(0.28, [1250, 1180, 960], [1, 0.25], 0.015, 34).Fade(0.05, 0.12).With(Air(0.4), 0.2, 3.3), Trim: -3),
        new("bus_door", () => Air(0.3).With(Noise(0.2, [400, 700], 3).Fade(0.06, 0.06), 0.06, 0.3).With(Hammer(230), 0.26, 0.7), Trim: -2),
    ];

    // Both engines fit a whole number of strokes into their two seconds, so the rhythm carries over the seam.
    public static Wave BusEngine() => Motor(2.25, [56]).HighPass(60).Loop(2);

    /// <summary>
    /// Over two seconds the 12 Hz beat makes 24 strokes, and the 84 and 740 Hz tones 168 and 1480
    /// whole cycles; other rates must also come out whole. The second tremolo deepens the same
    /// beat, and the whine is added after both so that it stays steady.
    /// </summary>
    public static Wave HelicopterEngine() =>
        Noise(2.25, [380], 0.7).With(Tone(2.25, [84], Buzz(9)), 0, 0.2).Tremolo(12, 0.9).Tremolo(12, 0.7)
            .With(Tone(2.25, [740], [1, 0.3]), 0, 0.012)
            .HighPass(60)
            .Loop(2);

    /// <summary>
    /// The tone is normalised before the noise joins, so 0.45 keeps its meaning whatever the filter
    /// took away. The tremolo comes last to pulse both together, at 14 strokes a second whatever
    /// the pitch: 28 in the bus's loop.
    /// </summary>
    private static Wave Motor(double seconds, double[] hertz) =>
        Tone(seconds, hertz, Buzz(24, 0.6)).LowPass(520).Normalize().With(Noise(seconds, [420]), 0, 0.45).Tremolo(14, 0.6);

    private static Wave Air(double seconds) => Noise(seconds, [3400, 2400], 0.9).Decay(0.02);

    /// <summary>
    /// Body and click follow the given pitch: 430 Hz adds a drum at 193.5 and a knock at 1591.
    /// </summary>
    private static Wave Hammer(double hertz) => WoodBlock(hertz).With(Drum(hertz * 0.45), 0, 0.5).With(WoodBlock(hertz * 3.7), 0, 0.25);

    private static Wave Hoof(double hertz) => WoodBlock(hertz).With(Noise(0.07, [hertz * 1.3], 3).Decay(), 0.006, 0.6);

    private static Wave Creak() => Voice(0.32, [70, 110, 150, 125], [750, 950], [1500, 1900], rasp: 0.3);

    /// <summary>
    /// The partial at 1.003 lies about 3.5 Hz above the 1175 Hz fundamental, so the two beat slowly
    /// against each other as they ring.
    /// </summary>
    private static Wave HandBell() => Struck(1175, (1, 1, 0.9), (1.003, 0.4, 0.8), (2.4, 0.4, 0.4), (3, 0.2, 0.3), (4.5, 0.1, 0.12));

    /// <summary>
    /// Each grain takes its pitch from its own chance value; 0.5 gives 2200 Hz.
    /// </summary>
    private static Wave Crackle(int count, double seconds) =>
        Scatter(count, seconds, chance => Noise(0.03, [1200 + chance * 2000], 2).Decay(0.001));

    // A bubble's pitch rises as it nears the surface.
    private static Wave Bubbles(int count, double seconds, double hertz) =>
        Scatter(count, seconds, chance => Tone(0.08, [hertz * (1 + chance), hertz * (1.7 + chance * 1.7)]).Decay());

    /// <summary>
    /// The bubbles spread over 0.8 of the length, 0.6 s for a 0.75 s splash, but the opening plunge
    /// stays 0.14 s long.
    /// </summary>
    private static Wave Splash(double seconds) =>
        Noise(seconds, [900, 2400, 1700, 1300], 0.7).Decay(0.02)
            .With(Tone(0.14, [170, 420]).Decay(), 0, 0.5)
            .With(Bubbles(11, seconds * 0.8, 550).Shape(1, 0.3), 0.08, 0.35);
}
