namespace Hollowfen.Desktop;

/// <summary>One letter of a typeface, with its images in the atlas at the sizes that have been asked for.</summary>
internal sealed class Glyph(Typeface typeface, int id, float advance)
{
    /// <summary>Sizes go up by a factor of √2, from capitals of 8 pixels to capitals of 181.</summary>
    private const int Sizes = 10;
    private const float SmallestCapital = 8;

    /// <summary>In capital heights.</summary>
    private const float OutlineWidth = 0.17f;

    private readonly Image[] images = new Image[Sizes * 2];

    /// <summary>How far the pen moves on, in capital heights.</summary>
    public float Advance => advance;

    /// <summary>The size with up to two texels to a pixel, at which a letter looks the same wherever it falls between pixels.</summary>
    public static int SizeFor(float capitalPixels) => (int)Math.Clamp(2 * MathF.Log2(2 * capitalPixels / SmallestCapital), 0, Sizes - 1);

    public ref readonly Image GetImage(Atlas atlas, int size, bool outline)
    {
        ref var image = ref images[(size * 2) + (outline ? 1 : 0)];
        if (!atlas.Holds(image.Region))
            image = Render(atlas, SmallestCapital * MathF.Pow(2, size / 2f), outline);

        return ref image;
    }

    /// <summary>Grows a shape by stamping a soft-edged disc on every pixel of its rim.</summary>
    private static byte[] Thicken(byte[] shape, int width, float radius)
    {
        var thick = (byte[])shape.Clone();
        var reach = (int)MathF.Ceiling(radius);
        for (var i = 0; i < shape.Length; i++)
        {
            if (shape[i] == 0 || (shape[i] & shape[i - 1] & shape[i + 1] & shape[i - width] & shape[i + width]) == 255)
                continue;

            for (var y = -reach; y <= reach; y++)
            {
                for (var x = -reach; x <= reach; x++)
                {
                    ref var pixel = ref thick[i + (y * width) + x];
                    pixel = (byte)Math.Clamp(shape[i] + (255 * (radius - MathF.Sqrt((x * x) + (y * y)))), pixel, 255);
                }
            }
        }

        return thick;
    }

    private Image Render(Atlas atlas, float capital, bool outline)
    {
        var radius = outline ? OutlineWidth * capital : 0;
        var (coverage, box) = typeface.Rasterize(id, capital, margin: (int)MathF.Ceiling(radius) + 1);
        if (outline)
            coverage = Thicken(coverage, box.Width, radius);

        var white = Array.ConvertAll(coverage, alpha => alpha * 0x01010101u);
        var area = new Rect(box.X / capital, box.Y / capital, box.Width / capital, box.Height / capital);
        return new Image(atlas.Add(new Bitmap(white, box.Width, box.Height)), area);
    }

    /// <param name="Area">From the pen on the baseline, in capital heights, y down.</param>
    public readonly record struct Image(TextureRegion Region, Rect Area);
}
