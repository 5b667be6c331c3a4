/*
 * Encodes a bitmap as a PNG on disk, and reads back the size that a PNG declares. Save hands the
 * work to Write, which puts the signature first and then three chunks in the order the format asks
 * for: header, pixels, end. WriteChunk frames each of them with a length and a checksum. The
 * checksum table is filled once and then only read, so calls on different threads can share it.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Hollowfen.Desktop;

/// <summary>Writes PNG files. Needs no graphics device, so it runs on any thread.</summary>
internal static class Png
{
    private static readonly uint[] CrcTable = [.. Enumerable.Range(0, 256).Select(CrcOfByte)];

    /// <summary>The file appears whole or not at all; a failure is logged.</summary>
    public static void Save(Bitmap bitmap, string path)
    {
        try
        {
            // The using block closes the temporary file before the move, and a failure half way
            // leaves an older file at the path as it was.
            var temporary = path + ".tmp";
            using (var file = File.Create(temporary))
                Write(bitmap, file);

            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not write {path}: {exception.Message}");
        }
    }

    /// <summary>The width and height that a PNG file declares; null for anything that is not one.</summary>
    public static (int Width, int Height)? ReadSize(string path)
    {
        try
        {
            // Signature 8, chunk length 4, chunk type 4, width 4 and height 4 make 24 bytes. A
            // shorter file raises EndOfStreamException, an IOException, so it gives null with a
            // warning.
            Span<byte> head = stackalloc byte[24];
            using var file = File.OpenRead(path);
            file.ReadExactly(head);
            if (!head[..8].SequenceEqual((ReadOnlySpan<byte>)[0x89, .. "PNG\r\n\x1A\n"u8]) || !head[12..16].SequenceEqual("IHDR"u8))
                return null;

            var (width, height) = (BinaryPrimitives.ReadInt32BigEndian(head[16..]), BinaryPrimitives.ReadInt32BigEndian(head[20..]));
            return width > 0 && height > 0 ? (width, height) : null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Could not read {path}: {exception.Message}");
            return null;
        }
    }

    private static void Write(Bitmap bitmap, Stream file)
    {
        const byte BitsPerChannel = 8;
        const byte Rgba = 6;
        file.Write([0x89, .. "PNG\r\n\x1A\n"u8]);
        WriteChunk(file, [.. "IHDR"u8, .. BigEndian(bitmap.Width), .. BigEndian(bitmap.Height), BitsPerChannel, Rgba, 0, 0, 0]);
        WriteChunk(file, PixelChunk(bitmap));
        WriteChunk(file, "IEND"u8);
    }

    private static ReadOnlySpan<byte> PixelChunk(Bitmap bitmap)
    {
        const byte NoFilter = 0;
        var chunk = new MemoryStream();
        chunk.Write("IDAT"u8);
        // Disposing the compressor writes its last data, so it must close before the chunk's
        // length is taken; leaveOpen keeps the chunk usable after that.
        using (var rows = new ZLibStream(chunk, CompressionLevel.Optimal, leaveOpen: true))
        {
            for (var y = 0; y < bitmap.Height; y++)
            {
                // Each row starts with a byte that names its filter, also when there is none.
                rows.WriteByte(NoFilter);
                rows.Write(MemoryMarshal.AsBytes(bitmap.Row(y)));
            }
        }

        // The buffer is usually longer than what was written, hence the cut.
        return chunk.GetBuffer().AsSpan(0, (int)chunk.Length);
    }

    private static void WriteChunk(Stream file, ReadOnlySpan<byte> typeAndData)
    {
        // The checksum starts with all bits set, covers type and data but not the length, and is
        // stored inverted.
        var crc = uint.MaxValue;
        foreach (var value in typeAndData)
            crc = CrcTable[(byte)crc ^ value] ^ (crc >> 8);

        // The length counts the data alone, without the four bytes of the type: 0 for IEND.
        file.Write(BigEndian(typeAndData.Length - 4));
        file.Write(typeAndData);
        file.Write(BigEndian((int)~crc));
    }

    private static byte[] BigEndian(int value)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }

    private static uint CrcOfByte(int value)
    {
        var crc = (uint)value;
        // Multiplying by the lowest bit applies the polynomial only when that bit is 1, without a
        // branch.
        for (var bit = 0; bit < 8; bit++)
            crc = (crc >> 1) ^ ((crc & 1) * 0xEDB88320);

        return crc;
    }
}
