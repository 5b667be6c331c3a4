/*
 * Finds the sample data of a wave file and hands it out in pieces. The constructor walks the
 * chunks, taking the format from "fmt " on the way, and stops at "data" with the stream on the
 * first sample. Read goes on from wherever the stream stands, so each sound needs a reader of its
 * own.
 */
namespace Hollowfen.Desktop;

/// <summary>Reads the samples of a 16-bit PCM wave file piece by piece.</summary>
internal sealed class WaveReader : IDisposable
{
    private readonly BinaryReader file;
    private readonly long start;
    private readonly long end;

    public WaveReader(string path)
    {
        const int RiffHeaderLength = 12;
        file = new BinaryReader(File.OpenRead(path));
        var stream = file.BaseStream;
        end = RiffHeaderLength;
        ReadOnlySpan<byte> chunk;
        do
        {
            // Chunks start at even offsets, so one that ends at 45 is followed by the next at 46.
            // A file without a "data" chunk runs out here with an EndOfStreamException, which is
            // an IOException.
            stream.Position = end + (end & 1);
            chunk = file.ReadBytes(4);
            var length = file.ReadUInt32();
            start = stream.Position;
            end = start + length;
            if (chunk.SequenceEqual("fmt "u8))
            {
                // Skips the format tag, which comes before the channel count.
                stream.Position += sizeof(short);
                Channels = file.ReadInt16();
                SampleRate = file.ReadInt32();
            }
        }
        while (!chunk.SequenceEqual("data"u8));
    }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Returns how many bytes were read: 0 at the end, which a looping sound never reaches.</summary>
    public int Read(Span<byte> samples, bool loop)
    {
        var stream = file.BaseStream;
        if (loop && stream.Position == end)
            stream.Position = start;

        // Stops at the end of the data, so that chunks behind it are not played as sound. With
        // pieces of 49,152 bytes, 100,000 bytes come as 49,152, 49,152 and 1,696; only the next
        // call ends or rewinds.
        var wanted = (int)Math.Min(samples.Length, end - stream.Position);
        return stream.ReadAtLeast(samples[..wanted], wanted, throwOnEndOfStream: false);
    }

    public void Dispose() => file.Dispose();
}
