/*
 * Turns a recorded drawing into pixels and cuts these down to what was drawn. The area is kept in
 * scaled drawing coordinates, so its left and top tell where the origin lies, and trimming has to
 * move it along with the pixels. Rows are read as whole 32-bit pixels, where zero means fully
 * clear.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hollowfen.Assets;

/// <summary>Premultiplied RGBA rows, top first, and the area of the drawing that they cover.</summary>
public sealed record Raster(SKRectI Area, byte[] Pixels)
{
    private const int BytesPerPixel = 4;

    public static Raster Of(SKPicture recording, SKRectI area, float scale)
    {
        using var bitmap = new SKBitmap(Format(area));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The shift comes before the scale because the area is already in scaled pixels.
        canvas.Translate(-area.Left, -area.Top);
        canvas.Scale(scale);
        canvas.DrawPicture(recording);
        return new Raster(area, bitmap.Bytes);
    }

    /// <summary>Cut down to the ink and one clear pixel all round, which keeps a filtered edge soft.</summary>
    public Raster Trimmed()
    {
        SKRectI ink = FindInk();
        SKRectI area = SKRectI.Inflate(ink, 1, 1);
        // The ink was measured from the raster's corner; this takes it back to drawing
        // coordinates. With a left of -50, ink from 10 to 30 becomes -41 to -19, margin included.
        area.Offset(Area.Location);
        byte[] pixels = new byte[area.Width * area.Height * BytesPerPixel];
        for (int y = 0; y < ink.Height; y++)
        {
            // Skips the clear margin's row and column, which stay zero from the array's creation.
            Span<byte> row = pixels.AsSpan(((y + 1) * area.Width + 1) * BytesPerPixel);
            Row(ink.Top + y)[ink.Left..ink.Right].CopyTo(MemoryMarshal.Cast<byte, uint>(row));
        }
        return new Raster(area, pixels);
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Format(Area), Pixels);

    private static SKImageInfo Format(SKRectI area) => new(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private ReadOnlySpan<uint> Row(int y) => MemoryMarshal.Cast<byte, uint>(Pixels.AsSpan()).Slice(y * Area.Width, Area.Width);

    /// <summary>
    /// Unites each row's span from first to last inked pixel; right and bottom are exclusive. A
    /// blank raster throws, as it has no area to trim to.
    /// </summary>
    private SKRectI FindInk()
    {
        SKRectI? ink = null;
        for (int y = 0; y < Area.Height; y++)
        {
            int first = Row(y).IndexOfAnyExcept(0u);
            if (first < 0)
                continue;
            var run = new SKRectI(first, y, Row(y).LastIndexOfAnyExcept(0u) + 1, y + 1);
            ink = SKRectI.Union(ink ?? run, run);
        }
        return ink ?? throw new InvalidOperationException("nothing is drawn");
    }
}
