/*
 * Resamples each channel to the wanted rate, interleaves them as 16-bit samples and writes these
 * behind a plain WAV header. All samples are converted before the file is created, so one beyond
 * full scale, which overflows the checked cast, leaves an existing file untouched. The first
 * channel sets the number of frames, and the others are fitted to it.
 */
using System.Runtime.InteropServices;

namespace Hollowfen.Assets.Audio;

/// <summary>Writes 16-bit PCM files.</summary>
internal static class WavFile
{
    /// <summary>Writes the channels at a sample rate and returns their length in seconds. Only loops may change their rate.</summary>
    public static double Write(string path, Wave[] channels, int rate)
    {
        int frames = (int)Math.Round(channels[0].Seconds * rate);
        var pcm = new short[frames * channels.Length];
        foreach (var (side, channel) in channels.Index())
        {
            // Taken from the rounded frame count, so that the last step of a loop lands exactly on
            // its start. Going from 44100 to 22050 gives 2; at an unchanged rate it is 1 and the
            // samples pass through as they are.
            double stride = (double)channel.Samples.Length / frames;
            for (int frame = 0; frame < frames; frame++)
                pcm[frame * channels.Length + side] = checked((short)Math.Round(Read(channel.Samples, frame * stride) * short.MaxValue));
        }

        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var file = new BinaryWriter(File.Create(path));
        int frameBytes = channels.Length * sizeof(short);
        file.Write("RIFF"u8);
        // The bytes after this field: 4 for WAVE, 24 for the format chunk and 8 for the data
        // chunk's header, then the samples.
        file.Write(36 + frames * frameBytes);
        file.Write("WAVEfmt "u8);
        file.Write(16);
        file.Write((short)1);
        file.Write((short)channels.Length);
        file.Write(rate);
        file.Write(rate * frameBytes);
        file.Write((short)frameBytes);
        file.Write((short)16);
        file.Write("data"u8);
        file.Write(frames * frameBytes);
        file.Write(MemoryMarshal.AsBytes(pcm.AsSpan()));
        return (double)frames / rate;
    }

    // Cubic interpolation that reads round the ends, so that a loop stays one.
    private static double Read(float[] samples, double position)
    {
        int index = (int)position;
        double t = position - index;
        double a = samples[(index + samples.Length - 1) % samples.Length];
        double b = samples[index];
        double c = samples[(index + 1) % samples.Length];
        double d = samples[(index + 2) % samples.Length];
        // A Catmull-Rom curve: it gives b at t = 0 and c at t = 1, with a and d setting the
        // slopes.
        return b + 0.5 * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
