using static Hollowfen.Assets.Audio.Synth;

namespace Hollowfen.Assets.Audio;

/// <summary>Plays one note, held for a number of seconds. Bells and bars ring on however long it is held.</summary>
internal delegate Wave Instrument(double hertz, double hold);

/// <summary>The band, shared by the music and the effects so that both sound like one place.</summary>
internal static class Instruments
{
    public static Wave Marimba(double hertz, double _) => Struck(hertz, (1, 1, 0.55), (4, 0.28, 0.14), (9.9, 0.06, 0.04));

    public static Wave MusicBox(double hertz, double _) =>
        Struck(hertz, (1, 1, 1.7), (2, 0.16, 0.9), (3, 0.05, 0.5), (5.4, 0.07, 0.12));

    public static Wave Chime(double hertz, double _) => Struck(hertz, (1, 1, 0.45), (2, 0.14, 0.25), (2.76, 0.09, 0.09));

    // The slightly mistuned twins of the lowest modes beat against them, which is the pan's shimmer.
    public static Wave SteelPan(double hertz, double _) =>
        Struck(hertz, (1, 1, 1.1), (1.004, 0.25, 0.9), (3.01, 0.3, 0.45), (4.02, 0.16, 0.25), (5.3, 0.05, 0.07))
            .With(Struck(hertz, (2, 1, 0.8), (2.007, 0.4, 0.7)).Fade(0.025, 0), 0, 0.7)
            .Normalize();

    public static Wave Guitar(double hertz, double hold) => Damped(Plucked(hertz, 2.2, 0.19, 1.5), hold);

    public static Wave Ukulele(double hertz, double hold) => Damped(Plucked(hertz, 0.9, 0.27, 1.25), hold);

    public static Wave Harp(double hertz, double _) => Plucked(hertz, 1.8, 0.36, 1.8);

    public static Wave Piano(double hertz, double hold) =>
        Damped(Plucked(hertz, 3.2, 0.125, 1.9).With(Plucked(hertz * 1.0015, 2.4, 0.125, 1.7), 0, 0.5).Normalize(), hold + 0.2);

    // Strong second and third harmonics carry the line on small loudspeakers.
    public static Wave Bass(double hertz, double hold) => Damped(Plucked(hertz, 2.0, 0.17, 1.6).Fade(0.008, 0), hold);

    public static Wave Flute(double hertz, double hold) =>
        Blown(Tone(hold + 0.06, [hertz], [1, 0.3, 0.12, 0.04, 0.015], 0.005).With(Noise(hold, [hertz * 2], 4).Decay(0.02), 0, 0.14));

    public static Wave Clarinet(double hertz, double hold) =>
        Blown(Tone(hold + 0.05, [hertz], [1, 0.05, 0.45, 0.06, 0.2, 0.03, 0.06], 0.002).LowPass(1500, 2800, 2000));

    public static Wave Horn(double hertz, double hold) =>
        Blown(Tone(hold + 0.05, [hertz], Buzz(10), 0.003).LowPass(hertz * 2, hertz * 4, hertz * 3, hertz * 2));

    public static Wave Strings(double hertz, double hold) =>
        Tone(hold + 0.35, [hertz * 0.998], Buzz(8, 1.5), 0.003, 4.7)
            .With(Tone(hold + 0.35, [hertz * 1.002], Buzz(8, 1.5), 0.003, 5.6), 0, 0.6)
            .Fade(0.25, 0.45)
            .Normalize();

    public static Wave Shaker() => Noise(0.09, [6000], 1.2).Decay(0.012).Normalize();

    public static Wave Brush() => Noise(0.18, [3200, 2200], 0.7).Decay(0.004);

    public static Wave Drum(double hertz) => Tone(0.22, [hertz * 1.4, hertz, hertz * 0.95, hertz * 0.9], [1, 0.2, 0.06]).Decay();

    public static Wave WoodBlock(double hertz) =>
        Struck(hertz, (1, 1, 0.08), (1.58, 0.45, 0.05), (2.7, 0.25, 0.03)).With(Noise(0.015, [hertz * 2]).Decay(0.001), 0, 0.3);

    private static Wave Blown(Wave tone) => tone.Shape(1, 0.95, 0.85, 0.7).Fade(0.03, 0.08).Normalize().Gain(0.62);

    private static Wave Damped(Wave note, double hold) => note.Cut(hold + 0.09).Fade(0, 0.09);
}
