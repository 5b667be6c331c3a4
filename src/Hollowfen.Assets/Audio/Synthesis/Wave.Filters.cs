/*
 * Filters a sound and gives it echoes. The pass methods share one filter that overwrites this
 * sound's samples and returns the same object, so a caller who still needs the input must take a
 * copy first. The echoes are built the other way round: they go into a new, longer sound while the
 * input is only read, and mixing them back in lengthens the sound by the ring time.
 */
namespace Hollowfen.Assets.Audio;

internal sealed partial class Wave
{
    private const double FlatResonance = 0.707;

    // Delays in samples, without common factors so that the echoes do not pile up into a pitch.
    private static readonly int[] EchoDelays = [1123, 1277, 1423, 1559, 1693, 1867];
    private static readonly int[] DiffusionDelays = [557, 337, 223];

    private enum Band { Low, Middle, High }

    public Wave LowPass(params double[] hertz) => Filter(Band.Low, hertz, FlatResonance);

    public Wave HighPass(params double[] hertz) => Filter(Band.High, hertz, FlatResonance);

    public Wave BandPass(double[] hertz, double resonance) => Filter(Band.Middle, hertz, resonance);

    public Wave Copy() => new Wave(0).With(this);

    /// <summary>Adds a small room.</summary>
    public Wave Room(double amount = 0.2, double ring = 0.6) => With(Reverberation(ring), 0, amount);

    /// <summary>The echoes alone, dying away over <paramref name="ring"/> seconds. Each wall offset gives another room.</summary>
    public Wave Reverberation(double ring, int wallOffset = 0)
    {
        var echoes = new Wave(Seconds + ring);
        float[] wet = echoes.samples;
        foreach (int delay in EchoDelays)
        {
            var line = new float[delay + wallOffset];
            // Each trip round the line scales an echo by this, so that it falls to a thousandth in
            // ring seconds. For 1123 samples and 0.6 s it is 0.001^(1123/26460), about 0.746, over
            // some 23.6 trips.
            float feedback = (float)Math.Pow(0.001, line.Length / (ring * Rate));
            float dulled = 0;
            for (int i = 0; i < wet.Length; i++)
            {
                ref float slot = ref line[i % line.Length];
                // A one-pole low-pass inside the loop, so high frequencies lose more on each trip,
                // as they do in a room.
                dulled += 0.55f * (slot - dulled);
                wet[i] += dulled / 3;
                slot = (i < samples.Length ? samples[i] : 0) + dulled * feedback;
            }
        }
        foreach (int delay in DiffusionDelays)
        {
            var line = new float[delay + wallOffset];
            for (int i = 0; i < wet.Length; i++)
            {
                // Until it is overwritten below, the slot holds what went in one line length ago.
                // Feeding back and forward by the same 0.5 makes an all-pass, which smears the
                // echoes without favouring a frequency.
                ref float slot = ref line[i % line.Length];
                float fed = wet[i] + 0.5f * slot;
                wet[i] = slot - 0.5f * fed;
                slot = fed;
            }
        }
        return echoes;
    }

    // A state-variable filter, which stays stable however fast its frequency sweeps.
    private Wave Filter(Band band, double[] hertz, double resonance)
    {
        const int SamplesPerTuning = 16;
        double damping = 1 / resonance;
        double tuning = 0;
        double middleState = 0;
        double lowState = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            // The tangent is costly, so it is renewed only every 16 samples, the first included.
            // Frequencies must stay below Rate / 2, where it runs to infinity.
            if (i % SamplesPerTuning == 0)
                tuning = Math.Tan(Math.PI * At(hertz, i) / Rate);
            // Low and middle of this sample depend on high in turn; this is that loop solved in
            // closed form.
            double high = (samples[i] - (damping + tuning) * middleState - lowState) / (1 + tuning * (damping + tuning));
            double middle = tuning * high + middleState;
            double low = tuning * middle + lowState;
            middleState = middle + tuning * high;
            lowState = low + tuning * middle;
            // The damping factor brings the band's centre to a gain of 1 at any resonance.
            samples[i] = (float)(band switch { Band.Low => low, Band.High => high, _ => middle * damping });
        }
        return this;
    }
}
