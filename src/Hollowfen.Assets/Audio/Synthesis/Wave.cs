namespace Hollowfen.Assets.Audio;

/// <summary>
/// A mono sound under construction. Its methods change it in place and return it, so a recipe reads as one chain.
/// A "curve" is a list of values spread evenly over the length of the sound.
/// </summary>
internal sealed partial class Wave(double seconds)
{
    public const int Rate = 44100;

    private float[] samples = new float[Count(seconds)];

    public float[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public float Peak => samples.Max(MathF.Abs);

    public static int Count(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>The value of a curve at one of this sound's samples.</summary>
    public double At(double[] curve, int sample)
    {
        double position = (double)sample / samples.Length * (curve.Length - 1);
        int point = (int)position;
        return double.Lerp(curve[point], curve[Math.Min(point + 1, curve.Length - 1)], position - point);
    }

    /// <summary>Mixes another sound in from the given second on, growing to hold it.</summary>
    public Wave With(Wave other, double at = 0, double gain = 1)
    {
        int start = Count(at);
        if (start + other.samples.Length > samples.Length)
            Array.Resize(ref samples, start + other.samples.Length);
        for (int i = 0; i < other.samples.Length; i++)
            samples[start + i] += (float)(other.samples[i] * gain);
        return this;
    }

    public Wave Gain(double gain) => Scale(_ => gain);

    /// <summary>Brings the peak to 1, so that the gains of a recipe compare like with like.</summary>
    public Wave Normalize() => Gain(1 / Peak);

    /// <summary>Makes the level follow a curve.</summary>
    public Wave Shape(params double[] curve) => Scale(i => At(curve, i));

    /// <summary>A struck envelope: a quick rise, then an exponential fall that ends with the sound.</summary>
    public Wave Decay(double attack = 0.002) => Scale(i => Math.Exp(-5.0 * i / samples.Length)).Fade(attack, Seconds / 5);

    public Wave Fade(double rise, double fall) => Scale(i => Ramp(i, rise) * Ramp(samples.Length - 1 - i, fall));

    public Wave Tremolo(double hertz, double depth) => Scale(i => 1 - depth * (0.5 + 0.5 * Math.Cos(Math.Tau * hertz * i / Rate)));

    public Wave Cut(double length)
    {
        samples = samples[..Math.Min(samples.Length, Count(length))];
        return this;
    }

    /// <summary>Drops the end that has died away to less than a 300th of the peak.</summary>
    public Wave Trim()
    {
        float floor = Peak / 300;
        samples = samples[..(Array.FindLastIndex(samples, sample => Math.Abs(sample) > floor) + 1)];
        return this;
    }

    /// <summary>Cuts the sound to a loop and lays all that rings on past the end over the beginning.</summary>
    public Wave Wrap(double length)
    {
        var loop = new float[Count(length)];
        for (int i = 0; i < samples.Length; i++)
            loop[i % loop.Length] += samples[i];
        samples = loop;
        return this;
    }

    /// <summary>Makes a loop of a steady sound by cross-fading what lies past the length into the beginning.</summary>
    public Wave Loop(double length) => Fade(Seconds - length, Seconds - length).Wrap(length);

    /// <summary>The root-mean-square level of the loudest stretch of the given length.</summary>
    public double Loudness(double window)
    {
        int count = Count(window);
        double energy = 0;
        double most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            energy += samples[i] * samples[i] - (i < count ? 0 : samples[i - count] * samples[i - count]);
            most = Math.Max(most, energy);
        }
        return Math.Sqrt(most / count);
    }

    private static double Ramp(int sample, double length) =>
        sample >= length * Rate ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * sample / (length * Rate));

    private Wave Scale(Func<int, double> gain)
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] *= (float)gain(i);
        return this;
    }
}
