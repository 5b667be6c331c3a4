namespace Hollowfen.Assets.Audio;

/// <summary>The sources that every sound starts from. All chance is seeded, so a bake gives the same sound each time.</summary>
internal static class Synth
{
    /// <summary>Overtones above this only add harshness, and would not survive the music's lower sample rate.</summary>
    private const double HighestOvertone = 11000;

    /// <summary>A tone that follows a pitch curve, with the given strength for each harmonic (a sine without any).</summary>
    public static Wave Tone(double seconds, double[] hertz, double[]? harmonics = null, double vibrato = 0, double vibratoRate = 5.2)
    {
        harmonics ??= [1];
        int audible = Math.Min(harmonics.Length, (int)(HighestOvertone / hertz.Max()));
        var wave = new Wave(seconds);
        double phase = 0;
        for (int i = 0; i < wave.Samples.Length; i++)
        {
            double time = (double)i / Wave.Rate;
            double waver = vibrato * Math.Min(1, time * vibratoRate / 2) * Math.Sin(Math.Tau * vibratoRate * time);
            phase += Math.Tau * wave.At(hertz, i) * (1 + waver) / Wave.Rate;
            // Each harmonic follows from the two below it, which spares a sine apiece.
            (double current, double cosine) = Math.SinCos(phase);
            double previous = 0;
            for (int n = 0; n < audible; n++)
            {
                wave.Samples[i] += (float)(harmonics[n] * current);
                (previous, current) = (current, 2 * cosine * current - previous);
            }
        }
        return wave;
    }

    /// <summary>Harmonics that fall off as a power of their number: 1 is a sawtooth, more is mellower.</summary>
    public static double[] Buzz(int count, double falloff = 1) => [.. Enumerable.Range(1, count).Select(n => Math.Pow(n, -falloff))];

    /// <summary>Noise in a band that follows a curve.</summary>
    public static Wave Noise(double seconds, double[] hertz, double resonance = 1)
    {
        var wave = new Wave(seconds);
        var random = new Random(wave.Samples.Length + (int)hertz[0]);
        for (int i = 0; i < wave.Samples.Length; i++)
            wave.Samples[i] = random.NextSingle() * 2 - 1;
        return wave.BandPass(hertz, resonance).LowPass(Math.Min(HighestOvertone, hertz.Max() * 2.5)).Normalize();
    }

    /// <summary>A struck body: each mode rings at its ratio of the pitch and dies away over its own number of seconds.</summary>
    public static Wave Struck(double hertz, params (double Ratio, double Gain, double Ring)[] modes)
    {
        var wave = new Wave(modes.Max(mode => mode.Ring));
        foreach (var (ratio, gain, ring) in modes.Where(mode => mode.Ratio * hertz < HighestOvertone))
        {
            Complex turn = Complex.FromPolarCoordinates(Math.Exp(-5 / (ring * Wave.Rate)), Math.Tau * hertz * ratio / Wave.Rate);
            Complex swing = gain;
            for (int i = 0; i < wave.Samples.Length && Math.Abs(swing.Real) + Math.Abs(swing.Imaginary) > 1e-6; i++)
            {
                wave.Samples[i] += (float)swing.Imaginary;
                swing *= turn;
            }
        }
        return wave.Fade(0.0015, wave.Seconds / 5).Normalize();
    }

    /// <summary>A string plucked at a fraction of its length, whose higher harmonics die first.</summary>
    public static Wave Plucked(double hertz, double ring, double position, double falloff) =>
        Struck(hertz, [.. Enumerable.Range(1, 12).Select(n =>
            ((double)n, Math.Sin(Math.PI * n * position) * Math.Pow(n, -falloff), ring / (0.7 + 0.3 * n)))]);

    /// <summary>
    /// A throat: a buzz through two moving resonances, which make the vowel. Rasp roughens it with breath and an undertone;
    /// a quaver shakes pitch and level that many times a second, as in a bleat.
    /// </summary>
    public static Wave Voice(double seconds, double[] hertz, double[] jaw, double[] tongue, double rasp = 0.1, double quaver = 0)
    {
        Wave buzz = Tone(seconds, hertz, Buzz(48, 0.9), quaver > 0 ? 0.055 : 0.008, quaver > 0 ? quaver : 23)
            .Tremolo(hertz.Average() * 0.31, rasp)
            .With(Noise(seconds, [1800], 0.5), 0, rasp * 0.6);
        return buzz.Copy().BandPass(jaw, 4)
            .With(buzz.Copy().BandPass(tongue, 6), 0, 1.1)
            .With(buzz.Copy().BandPass([tongue.Max() * 1.45], 7), 0, 0.4)
            .With(buzz.LowPass(hertz.Max() * 1.3), 0, 0.15)
            .Tremolo(quaver, quaver > 0 ? 0.6 : 0)
            .Fade(Math.Min(0.04, seconds / 6), seconds / 3)
            .Normalize();
    }

    /// <summary>Sounds one after another at an even pace; each is made from its number.</summary>
    public static Wave Repeat(int count, double interval, Func<int, Wave> make) =>
        Enumerable.Range(0, count).Aggregate(new Wave(0), (all, n) => all.With(make(n), n * interval));

    /// <summary>Grains strewn unevenly over a time; each is made from a chance number between 0 and 1.</summary>
    public static Wave Scatter(int count, double seconds, Func<double, Wave> make)
    {
        var random = new Random(count);
        var all = new Wave(0);
        for (int n = 0; n < count; n++)
            all.With(make(random.NextDouble()), seconds * (n + 0.9 * random.NextDouble()) / count, 0.4 + 0.6 * random.NextDouble());
        return all.Normalize();
    }

    /// <summary>Notes such as "C5 E5 G5" played one after another.</summary>
    public static Wave Run(Instrument instrument, double interval, string notes, double hold = 0.3)
    {
        string[] names = notes.Split(' ');
        return Repeat(names.Length, interval, n => instrument(Pitch.Hertz(names[n]), hold)).Normalize();
    }
}
