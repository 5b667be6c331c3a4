using System.Runtime.InteropServices;

namespace Hollowfen.Desktop;

/// <summary>RGBA pixels in rows from the top. The array may be a reused one, longer than the picture.</summary>
internal readonly record struct Bitmap(uint[] Pixels, int Width, int Height)
{
    public Bitmap(int width, int height)
        : this(new uint[width * height], width, height)
    {
    }

    public Span<byte> Bytes => MemoryMarshal.AsBytes(Pixels.AsSpan(0, Width * Height));

    /// <summary>A bitmap of undefined content on <paramref name="buffer"/>, which grows when it must.</summary>
    public static Bitmap Reusing(ref uint[] buffer, int width, int height)
    {
        if (buffer.Length < width * height)
            buffer = GC.AllocateUninitializedArray<uint>(Math.Max(width * height, buffer.Length * 3 / 2));

        return new Bitmap(buffer, width, height);
    }

    public Span<uint> Row(int y) => Pixels.AsSpan(y * Width, Width);

    /// <summary>Averages every 2 x 2 block, in place. An odd last row or column is averaged with itself.</summary>
    public Bitmap Halve()
    {
        var half = new Bitmap(Pixels, (Width + 1) / 2, (Height + 1) / 2);
        for (var y = 0; y < half.Height; y++)
        {
            var upper = Row(2 * y);
            var lower = Row(Math.Min((2 * y) + 1, Height - 1));
            var row = half.Row(y);
            for (var x = 0; x < row.Length; x++)
            {
                var right = Math.Min((2 * x) + 1, Width - 1);
                row[x] = Average(upper[2 * x], upper[right], lower[2 * x], lower[right]);
            }
        }

        return half;
    }

    /// <summary>A copy with its outermost pixels repeated all round, so that filtering never reaches an atlas neighbour.</summary>
    public Bitmap Extrude(ref uint[] buffer)
    {
        var padded = Reusing(ref buffer, Width + 2, Height + 2);
        for (var y = 0; y < padded.Height; y++)
        {
            var from = Row(Math.Clamp(y - 1, 0, Height - 1));
            var to = padded.Row(y);
            from.CopyTo(to[1..]);
            to[0] = from[0];
            to[^1] = from[^1];
        }

        return padded;
    }

    /// <summary>Turns premultiplied colours into the straight ones that files and icons hold, in place.</summary>
    public void Unpremultiply()
    {
        var bytes = Bytes;
        for (var pixel = 0; pixel < bytes.Length; pixel += 4)
        {
            var alpha = bytes[pixel + 3];
            for (var channel = pixel; alpha > 0 && channel < pixel + 3; channel++)
                bytes[channel] = (byte)Math.Min(255, bytes[channel] * 255 / alpha);
        }
    }

    private static uint Average(uint a, uint b, uint c, uint d)
    {
        // Two channels at a time, each with a spare byte above it for the sum.
        const uint Mask = 0x00FF00FF;
        const uint Rounding = 0x00020002;
        var even = (a & Mask) + (b & Mask) + (c & Mask) + (d & Mask) + Rounding;
        var odd = ((a >> 8) & Mask) + ((b >> 8) & Mask) + ((c >> 8) & Mask) + ((d >> 8) & Mask) + Rounding;
        return ((even >> 2) & Mask) | (((odd >> 2) & Mask) << 8);
    }
}
