using System.Buffers.Binary;
using FontStashSharp.Interfaces;
using FontStashSharp.Rasterizers.StbTrueTypeSharp;

namespace Hollowfen.Desktop;

/// <summary>One font file, measured in capital heights so that letters of different fonts go together.</summary>
internal sealed class Typeface
{
    /// <summary>The rasteriser measures in whole pixels, so shapes are measured large.</summary>
    private const float MeasuringSize = 2048;

    private readonly IFontSource source;
    private readonly float measuredCapital;

    private Typeface(byte[] file)
    {
        source = new StbTrueTypeSharpLoader(default).Load(file);
        source.GetGlyphMetrics(source.GetGlyphId('H') ?? 0, MeasuringSize, out _, out _, out var top, out _, out _);
        measuredCapital = top < 0 ? -top : MeasuringSize / 2;
    }

    public static Typeface LoadBuiltIn()
    {
        using var resource = typeof(Typeface).Assembly.GetManifestResourceStream("OpenSans-Bold.ttf")!;
        var file = new byte[resource.Length];
        resource.ReadExactly(file);
        return new Typeface(file);
    }

    /// <summary>Null, with a warning, when the file is no font that the rasteriser knows.</summary>
    public static Typeface? TryLoad(string path)
    {
        try
        {
            var file = File.ReadAllBytes(path);
            if (file.AsSpan().StartsWith("ttcf"u8))
                PromoteFirstFont(file);

            return new Typeface(file);
        }
        catch (Exception exception)
        {
            Log.Warning($"Could not load the font {path}: {exception.Message}");
            return null;
        }
    }

    public Glyph? Find(char letter)
    {
        if (source.GetGlyphId(letter) is not { } id)
            return null;

        source.GetGlyphMetrics(id, MeasuringSize, out var advance, out _, out _, out _, out _);
        return new Glyph(this, id, advance / measuredCapital);
    }

    /// <summary>A letter's coverage, a byte a pixel, and its box from the pen on the baseline (y down), with a clear margin.</summary>
    public (byte[] Coverage, Xna.Rectangle Box) Rasterize(int id, float capitalPixels, int margin)
    {
        var size = MeasuringSize * capitalPixels / measuredCapital;
        source.GetGlyphMetrics(id, size, out _, out var left, out var top, out var right, out var bottom);
        var box = new Xna.Rectangle(left, top, right - left, bottom - top);
        box.Inflate(margin, margin);

        var coverage = new byte[box.Width * box.Height];
        if (right > left && bottom > top)
            source.RasterizeGlyphBitmap(id, size, coverage, (margin * box.Width) + margin, right - left, bottom - top, box.Width);

        return (coverage, box);
    }

    /// <summary>The rasteriser reads no collections, but moving the first font's table of contents to the front makes one a font.</summary>
    private static void PromoteFirstFont(Span<byte> collection)
    {
        var first = collection[BinaryPrimitives.ReadInt32BigEndian(collection[12..])..];
        var tables = BinaryPrimitives.ReadUInt16BigEndian(first[4..]);
        first[..(12 + (16 * tables))].CopyTo(collection);
    }
}
