/*
 * Keeps a colour as one 0xRRGGBB number beside its opacity, and derives new colours without
 * changing it.
 */
using SkiaSharp;

namespace Hollowfen.Assets;

/// <summary>One flat colour.</summary>
public readonly record struct Colour(int Rgb, float Opacity = 1)
{
    public Colour Alpha(float opacity) => this with { Opacity = Opacity * opacity };

    /// <summary>This colour taken part of the way (0 to 1) to another.</summary>
    public Colour Mix(Colour other, float amount)
    {
        int rgb = 0;
        // Blends byte by byte: halfway from 0x000000 to 0xFF8040 is 0x804020. An amount outside 0
        // to 1 could spill into the neighbouring channel.
        for (int shift = 0; shift < 24; shift += 8)
            rgb |= (int)MathF.Round(float.Lerp((Rgb >> shift) & 0xFF, (other.Rgb >> shift) & 0xFF, amount)) << shift;
        return new Colour(rgb, float.Lerp(Opacity, other.Opacity, amount));
    }

    /// <summary>
    /// Skia reads the top byte as alpha, which is zero in Rgb, so the opacity must be set
    /// explicitly.
    /// </summary>
    internal SKColor ToSkia() => new SKColor((uint)Rgb).WithAlpha((byte)MathF.Round(Math.Clamp(Opacity, 0, 1) * 255));
}
