/*
 * Draws building parts as static methods that callers stack into a house. They paint in call
 * order, so a roof must follow its wall and a door the wall it stands in. Y grows downwards, so
 * whatever rises above the ground line has a negative y. Wall calls Masonry for its footing,
 * TiledRoof calls Tiles, and Window takes its blossoms from Plants; Masonry and Arch are also used
 * alone by other classes. EaveShadow is the shared tint under parts that overhang.
 */
namespace Hollowfen.Assets.Art.Scenery;

/// <summary>The pieces of every building. Walls stand on y = 0 and are centred on x = 0.</summary>
internal static class Architecture
{
    private static readonly Colour EaveShadow = Ink.Alpha(0.16f);

    public static void GroundShadow(float half) =>
        Fill($"M{-half - 6},-6 Q{-half - 8},11 0,11 Q{half + 30},13 {half + 26},-14 Q{half + 22},-50 {half},-60Z", Ink.Alpha(0.18f));

    /// <summary>A wall of clapboards, or of upright planks or canes.</summary>
    public static void Wall(float half, float height, Ramp ramp, bool upright = false, float footing = 16)
    {
        Form(SoftBox(-half, -height, 2 * half, height, 4), ramp, 0, inside: () =>
        {
            Colour seam = ramp.Shade.Alpha(0.7f);
            for (float step = 13; step < (upright ? 2 * half : height); step += 13)
                Line(upright ? $"M{step - half},0 l0,{-height}" : $"M{-half},{-step} l{2 * half},0", 1.6f, seam);
            Fill(Box(half - 8, -height, 10, height), ramp.Shade);
            Fill(Box(-half, -height, 2 * half, 18), EaveShadow);
        });
        if (footing > 0)
            Masonry(Box(-half - 1, -footing, 2 * half + 2, footing, 3));
    }

    public static void Masonry(Shape shape) => Form(shape, Stone.Far, 0, line: 2.6f, inside: () =>
    {
        // Stones of 20 by 9.4 sit in cells of 22 by 11, and the base colour shows between them as
        // mortar. Odd rows shift left by 11, half a cell, so that joints don't line up; the inner
        // loop runs one cell past the width so that a shifted row still reaches the right edge.
        for (int row = 0; shape.Bounds.Top + row * 11 < shape.Bounds.Bottom; row++)
        {
            for (int i = 0; i * 22 < shape.Bounds.Width + 22; i++)
            {
                Shape stone = Box(shape.Bounds.Left + i * 22 - row % 2 * 11, shape.Bounds.Top + row * 11 + 1, 20, 9.4f, 4);
                Fill(stone, (i + row * 2) % 3 == 0 ? Stone.Light : Stone);
            }
        }
    });

    /// <summary>A flared roof of scalloped tiles, seen from the front, with its eaves at <paramref name="y"/>.</summary>
    public static void TiledRoof(float half, float y, float height, Ramp ramp)
    {
        (float ridge, float top) = (half - height * 0.33f, y - height);
        Shape roof = Symmetric($"M0,{top + 3} Q{ridge / 2},{top + 3} {ridge},{top} Q{ridge + 9},{y - height * 0.45f} {half},{y - 8} "
            + $"Q{half + 2},{y} {half - 8},{y} Q{half / 2},{y + 4} 0,{y + 4}");
        Shape shine = $"M{-ridge + 4},{top + 14} Q{-ridge - 3},{y - height * 0.45f} {-half + 13},{y - 12}";
        Form(roof, ramp, 6, shine, () => Tiles(half, top + 10, y - 8, ramp));
        Rope($"M{-ridge},{top} Q0,{top + 6} {ridge},{top}", ramp.Light, 5, 2.6f);
    }

    /// <summary>A shaggy roof of straw or palm leaves.</summary>
    public static void Thatch(float half, float y, float height, Ramp ramp)
    {
        // Layers go from the eaves up, so each overhangs the one below. They rise by 0.33 of the
        // height and the lower two are 0.46 tall, which leaves an overlap of 0.13; the last starts
        // at 0.66 and is 0.34 tall, ending exactly at the full height.
        for (int layer = 0; layer < 3; layer++)
        {
            float width = half * (1 - layer * 0.22f);
            float bottom = y - layer * height * 0.33f;
            float top = bottom - height * (layer == 2 ? 0.34f : 0.46f);
            float ridge = width - half * 0.27f;
            // A whole number of wisps about 18 wide is fitted: a width of 132 gives 14 wisps of
            // 18.9. The fringe's relative curves then carry the pen exactly from the right corner
            // to the left one.
            int wisps = (int)(width / 9);
            float wisp = 2 * width / wisps;
            string fringe = string.Concat(Enumerable.Range(0, wisps).Select(i => $"q{-wisp * 0.4f},{9 + i % 3 * 3} {-wisp},0 "));
            Shape outline = $"M{-ridge},{top} Q0,{top - 7} {ridge},{top} Q{width - 8},{top + 8} {width},{bottom - 2} {fringe}"
                + $"Q{8 - width},{top + 8} {-ridge},{top}Z";
            Form(outline, ramp, 5, $"M{-ridge},{top + 7} Q{12 - width},{top + 14} {10 - width},{bottom - 8}", line: 2.8f, inside: () =>
            {
                for (int i = 1; i < wisps; i++)
                {
                    float x = width - i * wisp;
                    Line($"M{x},{bottom - 3} L{x * 0.93f},{bottom - 11 - i % 2 * 6}", 1.8f, ramp.Shade);
                }
            });
        }
    }

    /// <summary>A pointed gable with barge boards, its foot at <paramref name="y"/>.</summary>
    public static void Gable(float half, float y, float height, Ramp wall, Ramp trim, float boards = 9)
    {
        // The same line serves twice: closed below it makes the face, and thickened it makes the
        // boards. The shadow is clipped to the face so that it can't spill outside the gable.
        string slopes = $"M{-half},{y} Q{-half * 0.42f},{y - height * 0.42f} 0,{y - height} "
            + $"Q{half * 0.42f},{y - height * 0.42f} {half},{y}";
        Shape edge = slopes;
        Shape face = $"{slopes} l-10,6 L{10 - half},{y + 6}Z";
        Fill(face, wall);
        using (Clip(face))
            Line(edge.Moved(0, 7), boards + 4, EaveShadow);
        Form(edge.Thick(boards + 2), trim, 3, line: 2.6f);
    }

    /// <summary>
    /// The curve begins half below the top, with control points 4/3 of half above that; such a
    /// cubic climbs 3/4 of the way to them, so the crown lies exactly at y - height. With y = 0,
    /// half 14 and height 37 it springs at -23 and peaks at -37.
    /// </summary>
    public static Shape Arch(float x, float y, float half, float height) =>
        $"M{x - half},{y} L{x - half},{y - height + half} C{x - half},{y - height - half / 3} {x + half},{y - height - half / 3} "
        + $"{x + half},{y - height + half} L{x + half},{y}Z";

    public static void Door(Ramp ramp, float height = 72)
    {
        Flat(Arch(0, -2, 27, height), Cream, 2.6f);
        Form(Arch(0, -2, 21, height - 6), ramp, 4, line: 2.2f, inside: () =>
            Line("M-10,-80 L-10,0 M0,-80 L0,0 M10,-80 L10,0", 1.6f, ramp.Shade));
        Flat(Circle(0, 22 - height, 6.5f), Water.Light, 2);
        Flat(Circle(12, -27, 3), Gold, 1.6f);
        Form(Box(-31, -4, 62, 10, 4), Stone, 3, line: 2.4f);
    }

    /// <summary>An arched window with its sill on (x, y).</summary>
    public static void Window(float x, float y, Ramp? shutters = null, bool flowers = false)
    {
        using Group window = At(x, y);
        if (shutters is { } paint)
            Form(Join(Box(-25, -32, 11, 32, 3), Box(14, -32, 11, 32, 3)), paint, 2, line: 2);
        Shape glass = Arch(0, 0, 14, 37);
        Form(glass, Water, 0, "M-14,-11 L6,-38", line: 2.4f, inside: () =>
        {
            Line("M0,0 L0,-38 M-14,-17 L14,-17", 2.6f, Cream);
            Line(glass, 7, Cream);
        });
        if (!flowers)
        {
            Flat(Box(-17, -2, 34, 6, 3), Cream, 2);
            return;
        }
        Flat(Puff(0, -1, 17, 6, 9), Leaf, 2);
        Plants.Blossom(-10, -3, Pink, 2.6f);
        Plants.Blossom(0, -5, Cream, 2.6f);
        Plants.Blossom(10, -3, Red.Light, 2.6f);
        Form(Box(-19, 2, 38, 10, 3), Wood, 3, line: 2.2f);
    }

    public static void Porthole(float x, float y, float radius, Colour glass)
    {
        Flat(Circle(x, y, radius), glass);
        Line($"M{x - radius},{y} l{2 * radius},0 M{x},{y - radius} l0,{2 * radius}", 1.8f, Wood.Shade);
        Line(Circle(x, y, radius), 2.4f);
    }

    /// <summary>A striped canopy with a scalloped hem at <paramref name="y"/>.</summary>
    public static void Awning(float half, float y, float height, Ramp ramp)
    {
        // The count is odd, so both outer stripes have the ramp's colour: half 38 gives 3 stripes
        // 25.3 wide.
        int stripes = (int)(half / 20) * 2 + 1;
        float width = 2 * half / stripes;
        float taper = (half - 11) / half;
        Shape[] strips = [.. Enumerable.Range(0, stripes).Select(i => i * width - half).Select(Shape (x) =>
            $"M{x * taper},{y - height} L{x},{y - 6} c0,12 {width},12 {width},0 L{(x + width) * taper},{y - height}Z")];
        Fill(Join(strips).Moved(0, 6), EaveShadow);
        // The outline is drawn once behind all the strips, which then cover its inner half; their
        // own lines are off, so no line divides the stripes.
        Line(Join(strips), 5.4f);
        for (int i = 0; i < stripes; i++)
        {
            Ramp cloth = i % 2 == 0 ? ramp : Cream;
            Form(strips[i], cloth, 0, inside: () => Fill(Box(-half, y - 6, 2 * half, 12), cloth.Shade), line: 0);
        }
    }

    /// <summary>A board centred on (0, y) with a picture on it.</summary>
    public static void Sign(float y, Action emblem, float size = 1)
    {
        using Group sign = At(0, y);
        Shape board = SoftBox(-39, -24, 78, 48, 17, 4).Scaled(size);
        Fill(board.Moved(4, 5), EaveShadow);
        Form(board, Cream, 2, inside: () => Line(board, 11 * size, Gold));
        Scale(size).Draw(emblem);
    }

    public static void Balcony(float half, float y, Ramp ramp)
    {
        // Posts run from 4 inside the left end to 4 inside the right: half 36 gives steps of 12.8
        // and six posts. Comparing with half, not half - 4, keeps rounding from dropping the last
        // one.
        for (float x = 4 - half; x < half; x += (2 * half - 8) / MathF.Round(half / 7))
            Rope($"M{x},{y} l0,-14", ramp, 2.4f, 1.6f);
        Rope($"M{-half},{y - 16} L{half},{y - 16}", ramp, 3, 2);
        Form(Box(-half - 3, y - 2, 2 * half + 6, 8, 3), ramp, 2, line: 2.2f);
    }

    private static void Tiles(float half, float top, float bottom, Ramp ramp)
    {
        for (int row = 0; top + row * 18 < bottom; row++)
        {
            for (int i = 0; i * 23 < 2 * half + 23; i++)
            {
                Shape tile = $"M{i * 23 - half - row % 2 * 11.5f},{top + row * 18} c1,13 22,13 23,0";
                // Since 5 and 11 share no factor, eleven neighbouring tiles take the values 0 to
                // 10 once each: one is tinted light, one dark, and nine get just an outline.
                int shuffle = (i * 5 + row * 3) % 11;
                Colour tint = shuffle == 0 ? ramp.Light : ramp.Shade;
                if (shuffle < 2)
                    Fill(tile.Union(Box(tile.Bounds.Left + 3, tile.Bounds.Top - 7, 17, 12, 6)), tint.Alpha(0.5f));
                Line(tile, 1.8f, ramp.Shade);
            }
        }
    }
}
