using System.Globalization;

namespace Hollowfen.Assets.Tests;

/// <summary>What an ear would notice in a baked 16-bit sound: its level, its ends and, for a loop, its seam.</summary>
internal sealed class Listening
{
    /// <summary>About as long as the ear takes to judge the loudness of a short sound.</summary>
    private const double ListeningSeconds = 0.1;

    private Listening(string name, int rate, float[][] channels)
    {
        Name = name;
        Rate = rate;
        Channels = channels;
    }

    public string Name { get; }

    public int Rate { get; }

    public float[][] Channels { get; }

    public double Seconds => (double)Channels[0].Length / Rate;

    public double PeakDecibels => Decibels(Channels.Max(channel => channel.Max(MathF.Abs)));

    /// <summary>The mean of the samples, which a good sound keeps at rest.</summary>
    public double Offset => Channels.Max(channel => Math.Abs(channel.Average(sample => (double)sample)));

    /// <summary>The root-mean-square level of the whole sound.</summary>
    public double AverageDecibels => Decibels(Math.Sqrt(Channels.Average(channel => channel.Average(sample => (double)sample * sample))));

    /// <summary>The level of the loudest tenth of a second, which is how loud a short sound seems.</summary>
    public double LoudestDecibels => Channels.Max(channel => Decibels(Loudest(channel, (int)(ListeningSeconds * Rate))));

    /// <summary>How far the first or last sample stands from rest; a sound that starts or stops away from it clicks.</summary>
    public double EndDecibels => Channels.Max(channel => Decibels(Math.Max(Math.Abs(channel[0]), Math.Abs(channel[^1]))));

    /// <summary>
    /// How much harder the loop's seam is than the hardest moment of the tenth of a second either side of it, in decibels.
    /// Hardness is the energy of the sample-to-sample steps over a millisecond, which a click or a cut note floods.
    /// </summary>
    public double SeamDecibels => Channels.Max(channel =>
    {
        int span = Math.Max(2, Rate / 1000);
        int around = (int)(ListeningSeconds * Rate);
        double seam = Hardness(channel, -span / 2, span);
        double most = 0;
        for (int start = -around; start < around; start += span / 2)
        {
            if (Math.Abs(start + span / 2) >= span)
                most = Math.Max(most, Hardness(channel, start, span));
        }
        return Decibels(Math.Sqrt(seam / most));
    });

    /// <summary>The quieter of the first and the last tenth of a second; a loop that falls silent at its seam stutters.</summary>
    public double EdgeDecibels => Channels.Min(channel =>
    {
        int span = Math.Min(channel.Length, (int)(ListeningSeconds * Rate));
        return Math.Min(Decibels(Loudest(channel[^span..], span)), Decibels(Loudest(channel[..span], span)));
    });

    /// <summary>Seconds before the sound first reaches a 300th of its peak: what a tap waits to hear it.</summary>
    public double OnsetSeconds => Channels.Min(channel =>
    {
        float floor = channel.Max(MathF.Abs) / 300;
        return (double)Array.FindIndex(channel, sample => Math.Abs(sample) > floor) / Rate;
    });

    /// <summary>
    /// The loudest tenth of a second as the ear weighs it: the head's shelf lifts what lies above 1.5 kHz by 4 dB and the
    /// ear's dullness to the bass takes off what lies below 100 Hz, as the broadcast loudness meters do.
    /// </summary>
    public double WeighedDecibels => Channels.Max(channel =>
    {
        var weighed = Biquad(Biquad(channel, Shelf(Rate)), HighPass(Rate));
        return Decibels(Loudest(weighed, (int)(ListeningSeconds * Rate)));
    });

    public static Listening Read(string path, string name)
    {
        using var file = new BinaryReader(File.OpenRead(path));
        Assert.Equal("RIFF", new string(file.ReadChars(4)));
        file.ReadInt32();
        Assert.Equal("WAVEfmt ", new string(file.ReadChars(8)));
        Assert.Equal(16, file.ReadInt32());
        Assert.Equal(1, file.ReadInt16());
        int count = file.ReadInt16();
        int rate = file.ReadInt32();
        file.ReadInt32();
        file.ReadInt16();
        Assert.Equal(16, file.ReadInt16());
        Assert.Equal("data", new string(file.ReadChars(4)));
        int frames = file.ReadInt32() / (2 * count);
        var channels = new float[count][];
        for (int side = 0; side < count; side++)
            channels[side] = new float[frames];
        for (int frame = 0; frame < frames; frame++)
        {
            for (int side = 0; side < count; side++)
                channels[side][frame] = file.ReadInt16() / 32768f;
        }
        return new Listening(name, rate, channels);
    }

    public static Listening Of(string name, int rate, float[] samples) => new(name, rate, [samples]);

    public override string ToString() => string.Create(CultureInfo.InvariantCulture,
        $"{Name}: {Seconds:0.00} s, peak {PeakDecibels:0.0}, loudest {LoudestDecibels:0.0} (weighed {WeighedDecibels:0.0}), average {AverageDecibels:0.0}, ends {EndDecibels:0}, onset {OnsetSeconds:0.000} s, seam {SeamDecibels:0.0}, edges {EdgeDecibels:0.0}");

    private static (double B0, double B1, double B2, double A1, double A2) Shelf(int rate)
    {
        double k = Math.Tan(Math.PI * 1681.97 / rate), vh = Math.Pow(10, 4 / 20.0), vb = Math.Pow(vh, 0.4996667741545416), q = 0.7071752369554196;
        double a0 = 1 + k / q + k * k;
        return ((vh + vb * k / q + k * k) / a0, 2 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private static (double B0, double B1, double B2, double A1, double A2) HighPass(int rate)
    {
        double k = Math.Tan(Math.PI * 38.13547087602444 / rate), q = 0.5003270373238773;
        double a0 = 1 + k / q + k * k;
        return (1 / a0, -2 / a0, 1 / a0, 2 * (k * k - 1) / a0, (1 - k / q + k * k) / a0);
    }

    private static float[] Biquad(float[] samples, (double B0, double B1, double B2, double A1, double A2) f)
    {
        var result = new float[samples.Length];
        double x1 = 0, x2 = 0, y1 = 0, y2 = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            double y = f.B0 * samples[i] + f.B1 * x1 + f.B2 * x2 - f.A1 * y1 - f.A2 * y2;
            (x2, x1, y2, y1) = (x1, samples[i], y1, y);
            result[i] = (float)y;
        }
        return result;
    }

    private static double Decibels(double level) => 20 * Math.Log10(Math.Max(level, 1e-9));

    private static double Loudest(float[] samples, int count)
    {
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < count ? 0 : samples[i - count] * samples[i - count]);
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / Math.Min(count, samples.Length));
    }

    // Reads round the ends, as a looping sound is played.
    private static double Hardness(float[] samples, int start, int count)
    {
        double energy = 0;
        for (int i = start; i < start + count; i++)
        {
            double step = samples[Wrap(i + 1)] - samples[Wrap(i)];
            energy += step * step;
        }
        return energy;

        int Wrap(int i) => ((i % samples.Length) + samples.Length) % samples.Length;
    }
}
