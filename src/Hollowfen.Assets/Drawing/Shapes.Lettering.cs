using SkiaSharp;

namespace Hollowfen.Assets;

public static partial class Shapes
{
    private const float CapHeightOfFont = 0.714f;

    internal static SKTypeface Typeface { get; } = LoadTypeface();

    /// <summary>The outlines of a Latin word, centred on a point, with capitals of the given height.</summary>
    public static Shape Lettering(string text, float x, float y, float height)
    {
        using var font = new SKFont(Typeface, height / CapHeightOfFont);
        var word = new Shape(font.GetTextPath(text, SKPoint.Empty));
        return word.Moved(x - word.Bounds.MidX, y + height / 2);
    }

    private static SKTypeface LoadTypeface()
    {
        using Stream file = typeof(Shapes).Assembly.GetManifestResourceStream("Lettering.ttf")!;
        return SKTypeface.FromData(SKData.Create(file));
    }
}
