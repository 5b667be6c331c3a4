/*
 * Reads baked WAV files back for the tests and measures their loudness. Named picks entries of
 * sounds.txt by name, and Read loads the file of each and splits its samples into channels. The
 * length listed in the index is kept beside the length counted from the samples, so that a test
 * can compare the two.
 */
using System.Globalization;
using System.Runtime.InteropServices;

namespace Hollowfen.Tests;

/// <summary>A sound as the build baked it, read back with samples from -1 to 1.</summary>
internal sealed record BakedSound(string Name, double ListedSeconds, int Rate, double[][] Channels)
{
    private const int HeaderBytes = 44;

    private static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "assets");

    public double Seconds => (double)Channels[0].Length / Rate;

    public static BakedSound[] Named(Func<string, bool> wanted)
    {
        BakedSound[] sounds =
        [
            .. File.ReadLines(Path.Combine(Folder, "sounds.txt")).Select(line => line.Split('\t'))
                .Where(fields => wanted(fields[0]))
                .Select(fields => Read(fields[0], double.Parse(fields[1], CultureInfo.InvariantCulture))),
        ];
        // Without this, a filter that matches nothing would let Assert.All pass on an empty list.
        Assert.NotEmpty(sounds);
        return sounds;
    }

    /// <summary>The level in decibels of stretches of the given length, one starting every tenth of that length.</summary>
    public double[] Levels(double seconds)
    {
        // Energy is summed once per tenth of a stretch, and ten neighbouring sums make one level.
        // At a rate of 44100 and 0.1 seconds the stride is 441, so a sound of one second gives 100
        // sums and 91 levels. Only the first channel is measured.
        int stride = (int)(seconds * Rate / 10);
        double[] energies = [.. Channels[0].Chunk(stride).Select(chunk => chunk.Sum(sample => sample * sample))];
        return
        [
            .. Enumerable.Range(0, Math.Max(1, energies.Length - 9))
                .Select(first => 10 * Math.Log10(energies.Skip(first).Take(10).Sum() / (10 * stride))),
        ];
    }

    public override string ToString() => Name;

    private static BakedSound Read(string name, double listedSeconds)
    {
        byte[] file = File.ReadAllBytes(Path.Combine(Folder, $"{name}.wav"));
        // The length at byte 40 must cover the rest of the file, so samples start right after the
        // header and nothing trails them. Bytes 22 and 24 hold the channel count and the rate.
        Assert.Equal(file.Length - HeaderBytes, BitConverter.ToInt32(file, 40));
        var channels = new double[BitConverter.ToInt16(file, 22)][];
        ReadOnlySpan<short> pcm = MemoryMarshal.Cast<byte, short>(file.AsSpan(HeaderBytes));
        for (int side = 0; side < channels.Length; side++)
        {
            channels[side] = new double[pcm.Length / channels.Length];
            // Samples are interleaved by frame: in stereo, frame 3 of side 1 is pcm[3 * 2 + 1].
            for (int frame = 0; frame < channels[side].Length; frame++)
                channels[side][frame] = pcm[frame * channels.Length + side] / 32768.0;
        }
        return new BakedSound(name, listedSeconds, BitConverter.ToInt32(file, 24), channels);
    }
}
