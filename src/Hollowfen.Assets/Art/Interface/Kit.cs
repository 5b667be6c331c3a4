namespace Hollowfen.Assets.Art;

/// <summary>The surfaces that panels and buttons are made of. Each is centred on the origin, and its size includes its outline.</summary>
internal static class Kit
{
    public const float FrameLine = 3.5f;

    /// <summary>Cream paper in a wooden frame.</summary>
    public static void Panel(float width, float height, float radius = 44)
    {
        const float Frame = 16;
        (float left, float top) = (-width / 2, -height / 2);
        Form(Plate(width, height, radius), Wood, 6, line: FrameLine);
        Line($"M{left + 10},{top + radius + 4} Q{left + 10},{top + 10} {left + radius + 4},{top + 10}", 3.5f, Wood.Light);
        Form(Plate(width - 2 * Frame, height - 2 * Frame - 2, radius - Frame + 2).Moved(0, -1), Cream, -5, line: 2.4f);
    }

    public static void Paper(float width, float height, float radius = 20, Ramp? colour = null) =>
        Form(Plate(width, height, radius), colour ?? Cream, 5);

    /// <summary>A hollow in the paper that holds a picture or a price.</summary>
    public static void Inset(float width, float height, float radius = 20) =>
        Form(Plate(width, height, radius), new Ramp(Cream.Base.Mix(Cream.Shade, 0.6f), Cream.Shade, Cream), -4, line: 0);

    /// <summary>A wooden board with a nail in each corner.</summary>
    public static void Board(float width, float height)
    {
        (float x, float y) = (width / 2 - 15, height / 2 - 15);
        Form(Plate(width, height, 16), Wood, 6, $"M{-x + 10},{-y - 6} h8", line: FrameLine, inside: () =>
        {
            Line($"M{-x + 10},{-y + 6} H{x - 14} M{-x + 14},{y - 9} H{x - 10}", 2, Wood.Shade.Alpha(0.45f));
            Dots(Bark.Shade, 3, -x, -y, x - 1, -y, -x, y - 2, x - 1, y - 2);
        });
    }

    /// <summary>A counter's cream pill.</summary>
    public static void Pill(float width, float height) => Form(Plate(width, height, height / 2), Cream, 5);

    /// <summary>An empty bar: its cream rim and its dark track.</summary>
    public static void Bar(float width, float height)
    {
        Flat(Plate(width, height, height / 2), Cream, MainLine);
        Fill(Plate(width - 10, height - 10, height / 2), Bark.Shade);
    }

    public static void BarFill(float width, float height, Ramp colour)
    {
        Shape pill = Box(-width / 2, -height / 2, width, height, height / 2);
        Fill(pill, colour.Shade);
        using Group inside = Clip(pill);
        Fill(pill.Moved(0, -height / 7), colour);
        Line($"M{(height - width) / 2 - 3},{-height * 0.28f} H{(width - height) / 2 + 1}", height / 10, colour.Light);
    }

    /// <summary>The rounded cream square behind an icon.</summary>
    public static void Tile(float size = 92)
    {
        (float half, float radius, float rim) = (size / 2 - 2, size / 3, 5 + size / 30);
        Fill(Box(2 - half, 7 - half, half * 2, half * 2, radius), Ink.Alpha(0.28f));
        Form(Plate(size, size, radius), Wood, 4, line: FrameLine);
        Form(Box(rim - half, rim - half, (half - rim) * 2, (half - rim) * 2 - 3, radius - rim), Cream, -3, line: 0);
    }

    /// <summary>A plump key with a darker lip. Its face, where a glyph goes, is centred 3 px above the origin.</summary>
    public static void Button(Ramp colour, float width = 88, float height = 72)
    {
        float radius = MathF.Min(width, height) * 0.38f;
        Shape key = Plate(width, height, radius);
        Fill(key, colour.Shade);
        Clip(key).Draw(() => Fill(key.Moved(0, -height / 7), colour));
        At(-width / 2, -height / 2).Draw(() => Line($"M11,{radius} Q12,12 {radius},11", 4, colour.Light));
        Line(key, FrameLine);
    }

    public static void RoundButton(Ramp colour, float radius = 30)
    {
        Form(Circle(0, 0, radius), colour, radius / 6, line: FrameLine);
        Line(((Shape)"M-74,-18 Q-64,-64 -22,-73").Scaled(radius / 100), 3.4f, colour.Light);
    }

    /// <summary>A round wooden frame for a portrait, with a sprig on either side.</summary>
    public static void Medallion(float radius = 50, Colour? ground = null)
    {
        foreach (bool right in new[] { false, true })
        {
            using Group sprig = Mirror(right).At(4 - radius, -8);
            Flat("M0,0 C-2.8,-14 -16.8,-19.6 -29.4,-16.8 C-26.6,-2.8 -14,4.2 0,0Z", Leaf, 2.6f);
            Flat("M0,4 C-2.4,15 -14.4,19.4 -25.2,17.2 C-22.8,6.2 -12,0.7 0,4Z", Leaf.Shade, 2.6f);
        }
        Form(Circle(0, 0, radius), Wood, 3, line: FrameLine);
        Flat(Circle(0, 0, radius - 8), ground ?? Grass.Light);
    }

    /// <summary>A balloon whose tail's tip is at the origin. The middle of its body lies 12 px and half its height above.</summary>
    public static void Balloon(float width = 72, float height = 58)
    {
        Shape body = SoftBox(-width / 2, -12 - height, width, height, MathF.Min(width, height) * 0.42f, 0.4f);
        Form(body.Union("M11,-16 Q8,-5 0,0 Q-2,-8 -7,-16Z"), Cream);
    }

    /// <summary>A banner with forked ends, for a title.</summary>
    public static void Ribbon(float width, float height, Ramp colour)
    {
        (float x, float y) = (width / 2 - 2, height / 2 - 2);
        Shape end = $"M{x - 40},{12 - y} H{x} L{x - 12},6 L{x},{y} H{x - 40}Z";
        Flat(Join(end, end.Mirrored()), colour.Shade, MainLine);
        Form(Box(24 - x, -y, 2 * x - 48, 2 * y - 10, 8), colour, 4, $"M{32 - x},{14 - y} q0,-6 8,-6");
    }

    /// <summary>A rounded rectangle that leaves room for its outline within the given size.</summary>
    private static Shape Plate(float width, float height, float radius) =>
        Box(2.5f - width / 2, 2.5f - height / 2, width - 5, height - 5, MathF.Min(radius, (MathF.Min(width, height) - 5) / 2));
}
