namespace Hollowfen.Assets;

// What every subject draws the same way.
public static partial class Pen
{
    /// <summary>Two eyes either side of a point, <paramref name="gap"/> from centre to centre. People's are of size 1.2.</summary>
    public static void Eyes(float x, float y, float gap, float size = 1, Gaze gaze = Gaze.Open)
    {
        Eye(x - gap / 2, y, size, gaze);
        Eye(x + gap / 2, y, size, gaze);
    }

    public static void Eye(float x, float y, float size = 1, Gaze gaze = Gaze.Open)
    {
        using Group eye = At(x, y).Scale(size);
        switch (gaze)
        {
            case Gaze.Open:
                Fill(Ellipse(0, 0, 3.6f, 4.5f), Ink);
                Fill(Circle(-0.8f, -1.6f, 1.4f), White);
                break;
            case Gaze.Shut:
                Line("M-3.8,0 Q0,4 3.8,0");
                break;
            case Gaze.Happy:
                Line("M-3.8,1.5 Q0,-4.5 3.8,1.5");
                break;
            case Gaze.Weary:
                Fill("M-3.6,-0.5 C-3.6,6 3.6,6 3.6,-0.5Z", Ink);
                Line("M-4.4,-0.5 L4.4,-0.5", 1.6f);
                Fill(Circle(-1, 1.5f, 0.9f), White);
                break;
        }
    }

    /// <summary>Two cheeks either side of a point, or one if the gap is 0.</summary>
    public static void Blush(float x, float y, float gap = 0, float size = 1)
    {
        Shape cheek = Ellipse(x, y, 3.7f * size, 2.4f * size);
        Fill(Join(cheek.Moved(-gap / 2, 0), cheek.Moved(gap / 2, 0)), Red.Light.Alpha(0.55f));
    }

    public static void Smile(float x, float y, float width = 8) =>
        Line($"M{x - width / 2},{y} Q{x},{y + width / 2} {x + width / 2},{y}", 1.6f);

    /// <summary>The contact shadow of a body that stands at a point and reaches <paramref name="radius"/> to either side.</summary>
    public static void Shadow(float radius, float x = 0, float y = 0) => Fill(Ellipse(x + 3, y, radius, radius * 0.26f), Ink.Alpha(0.18f));

    /// <summary>A number centred on a point: plain ink, or the given colour with an ink edge. Knows 0-9 and + - / : . % x ?</summary>
    public static void Digits(string text, float x, float y, float height, Colour? colour = null)
    {
        float scale = height / Glyphs.Height;
        Shape strokes = Glyphs.Strokes(text).Scaled(scale).Moved(x, y);
        Rope(strokes, colour ?? Ink, Glyphs.Weight * scale, colour is null ? 0 : MathF.Min(MainLine, height / 8));
    }
}
