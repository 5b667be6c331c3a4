/*
 * Builds plants by painting shapes over one another, back to front, with y falling as things get
 * taller. Crown and Trunk are shared pieces: Tree uses both, Fir only the trunk and Bush only the
 * crown, with Blossom serving Bush and Flowers. PalmTree draws a palm at the origin without a
 * shadow, and Palm adds the shadow and the position. Where a group is opened, later coordinates
 * are relative to it until it is disposed, so a shape must be given in the frame in force when it
 * is drawn.
 */
namespace Hollowfen.Assets.Art.Scenery;

/// <summary>What grows on the farm. Each plant stands on (x, y).</summary>
internal static class Plants
{
    public static void Tuft(float x, float y, Colour colour, float size = 1)
    {
        using (At(x, y).Scale(size))
            Fill("M-10,0 Q-11,-7 -15,-11 Q-7,-10 -4,-4 Q-4,-12 0,-17 Q4,-10 3,-4 Q7,-10 14,-11 Q10,-6 9,0 Q0,2 -10,0Z", colour);
    }

    public static void Blossom(float x, float y, Colour petals, float radius = 4, float line = 0)
    {
        Flat(Puff(x, y, radius, radius, 5, bulge: 0.95f), petals, line);
        Dots(petals == Gold.Base ? Ginger.Shade : Gold, radius * 0.5f, x, y);
    }

    /// <summary>Three ground flowers.</summary>
    public static void Flowers(float x, float y, Colour petals)
    {
        foreach ((float dx, float dy) in new[] { (1, -9), (-13, 1), (14, 4) })
        {
            using Group flower = At(x + dx, y + dy);
            Fill("M0,10 Q-9,10 -11,3 Q-3,3 0,10 Q3,3 11,4 Q8,11 0,10Z", Leaf.Shade);
            Blossom(0, 0, petals);
        }
    }

    /// <summary>A mass of leaves centred on (x, y): lit clumps over a shaded outline.</summary>
    public static void Crown(float x, float y, float rx, float ry, Ramp ramp, int seed, float line = MainLine)
    {
        Shape outline = Puff(x, y, rx, ry, rx > 40 ? 11 : 8, seed);
        Fill(outline, ramp.Shade);
        // The outline already includes x and y, so the clip is set before the move; the clumps
        // below are then placed from the crown's centre in fractions of rx and ry.
        using (Clip(outline).At(x, y))
        {
            Fill(Puff(-0.56f * rx, 0.24f * ry, 0.44f * rx, 0.4f * ry, 7, seed), ramp);
            Fill(Puff(0.42f * rx, 0.28f * ry, 0.4f * rx, 0.33f * ry, 7, seed + 1), ramp);
            Fill(Puff(0, -0.28f * ry, 0.7f * rx, 0.52f * ry, 8, seed + 2), ramp.Shade);
            // The same puff as the one before, moved up by 0.2 of ry and slightly left, so with ry
            // 40 a shaded rim about 8 deep stays showing beneath it.
            Fill(Puff(-0.08f * rx, -0.48f * ry, 0.7f * rx, 0.52f * ry, 8, seed + 2), ramp);
            Fill(Puff(-0.26f * rx, -0.64f * ry, 0.26f * rx, 0.18f * ry, 6, seed), ramp.Light);
            Fill(Puff(-0.76f * rx, 0.1f * ry, 0.13f * rx, 0.11f * ry, 5, seed), ramp.Light);
            Shape leaf = "M0,0 C0.8,-4 4.8,-5.6 8.4,-4.8 C7.6,-0.8 4,1.2 0,0Z";
            Fill(Join(leaf.Moved(0.2f * rx, -0.55f * ry), leaf.Moved(0.28f * rx, 0.35f * ry)), ramp.Light);
            Fill(Join(leaf.Moved(-0.5f * rx, 0.45f * ry), leaf.Moved(0.1f * rx, -0.15f * ry)), ramp.Shade);
        }
        // Drawn after the clip has ended, which would otherwise cut away the outer half of the
        // line.
        Line(outline, line);
    }

    public static void Tree(float x, float y, Ramp ramp, int seed, float size = 1)
    {
        using Group tree = At(x, y);
        Shadow(40 * size);
        Trunk(size);
        // The crown's lower edge lies near -76 + 39 = -37 and the trunk's top at -50, so the
        // overlap hides the cut end; both scale together.
        Crown(0, -76 * size, 46 * size, 39 * size, ramp, seed);
    }

    public static void Trunk(float size = 1) =>
        Form(Symmetric("M0,-50 L9,-50 C8,-22 9,-10 17,-2 Q12,3 6,-1 Q3,3 0,3").Scaled(size), Bark, 5, "M-3,-22 Q-3,-14 -6,-8");

    public static void Fir(float x, float y, float size = 1)
    {
        using Group fir = At(x, y);
        Shadow(38 * size);
        Trunk(0.85f * size);
        Shape tier = Symmetric("M0,-56 C10,-36 28,-14 46,-4 Q38,5 27,-1 Q19,8 9,1 Q4,6 0,6");
        Shape shine = "M-8,-34 Q-15,-22 -25,-14";
        // Tiers go from the bottom up, each overlapping the one below. Height shrinks less than
        // width: a width of 0.6 gives a height of 0.5 + 0.3 = 0.8.
        foreach ((float lift, float width) in new[] { (22f, 1f), (50f, 0.82f), (78f, 0.6f) })
        {
            using (At(0, -lift * size))
                Form(tier.Scaled(width * size, (0.5f + width / 2) * size), Pine, 7, shine.Scaled(width * size));
        }
    }

    public static void Bush(float x, float y, float radius, Ramp ramp, int seed, Colour? bloom = null)
    {
        Shadow(radius, x, y);
        // For a radius of 50 the centre is 30 up and the half-height 32, so the leaves reach 2
        // below y and the bush sits on the ground.
        Crown(x, y - radius * 0.6f, radius, radius * 0.64f, ramp, seed);
        if (bloom is not { } petals)
            return;
        foreach ((float dx, float dy) in new[] { (-0.55f, 0.55f), (0.05f, 0.9f), (0.58f, 0.6f), (0f, 0.35f) })
            Blossom(x + dx * radius, y - dy * radius, petals, 2.2f + radius / 24);
    }

    public static void Palm(float x, float y, float size = 1, float lean = 10)
    {
        Shadow(34 * size, x, y);
        At(x, y).Draw(() => PalmTree(size, lean));
    }

    public static void PalmTree(float size, float lean)
    {
        // The middle bends against the lean: with lean 12 the top is centred on 12 while the
        // control points move 4 the other way, to -13 and 3. Lean is scaled with the trunk, as is
        // the position of the fronds below.
        Shape trunk = $"M-10,0 Q{-9 - lean / 3},-50 {lean - 6},-96 L{lean + 6},-96 Q{7 - lean / 3},-50 11,0 Q0,5 -10,0Z";
        Form(trunk.Scaled(size), Wood, 5, inside: () =>
        {
            // Rings stay 13 apart at any size, so a taller trunk gets more: 7 at size 1, 9 at size
            // 1.3.
            for (float ring = -12; ring > -96 * size; ring -= 13)
                Line($"M-30,{ring - 8} Q0,{ring + 8} 30,{ring - 8}", 1.8f, Wood.Shade);
        });
        using Group top = At(lean * size, -96 * size);
        Shape frond = "M0,2 C10,-20 44,-24 60,8 L48,2 L46,8 L37,-1 L33,6 L25,-2 L20,5 Q10,0 0,2Z";
        Shape rib = "M8,-4 Q30,-17 50,-3";
        foreach ((float turn, Ramp ramp, float length) in new[] { (42f, Pine, 0.8f), (-48f, Pine, 0.72f), (-4f, Leaf, 0.95f) })
        {
            foreach (int side in new[] { 1, -1 })
            {
                // The turn comes before the mirroring, and side * 4 keeps the pair uneven: 42
                // becomes 46 on the right and 38 on the left.
                Shape Place(Shape shape) => shape.Turned(turn + side * 4).Scaled(side * length * size, length * size);
                Form(Place(frond), ramp, 3, Place(rib), line: 2.6f);
            }
        }
        foreach ((float dx, float dy) in new[] { (-7, 5), (7, 5), (0, -2) })
            Form(Circle(dx * size, dy * size, 6.5f * size), Bark, 2, line: 2.2f);
    }

    /// <summary>A fan of pointed blades, as on long grass and reeds.</summary>
    public static void Blades(float x, float y, Ramp ramp, float size = 1)
    {
        using Group clump = At(x, y);
        Shape back = "M-20,2 Q-26,-18 -41,-24 Q-30,-31 -19,-20 Q-20,-38 -31,-50 Q-13,-47 -8,-28 Q-8,-48 7,-61 Q5,-44 9,-28 "
            + "Q15,-46 32,-48 Q21,-35 21,-19 Q30,-29 42,-23 Q26,-17 21,2 Q0,8 -20,2Z";
        Shape front = "M-14,4 Q-13,-10 -20,-17 Q-10,-16 -6,-7 Q-6,-22 3,-29 Q2,-17 5,-7 Q10,-17 19,-16 Q12,-8 13,4Z";
        Shape shine = "M-22,-44 Q-15,-39 -13,-31 M1,-50 Q-2,-44 -2,-38";
        Form(back.Scaled(size), ramp, 3, shine.Scaled(size), () => Fill(front.Scaled(size), ramp.Shade), 2.6f);
    }

    public static void Reeds(float x, float y)
    {
        using Group reeds = At(x, y);
        Line("M-3,0 Q-4,-20 -9,-40 M4,0 Q5,-24 8,-50", 2.4f);
        Flat("M-11,-49 C-5,-52 -1,-32 -7,-31 C-12,-30 -16,-47 -11,-49Z M9,-60 C15,-59 12,-40 7,-41 C1,-41 4,-60 9,-60Z", Bark, 2);
        Blades(0, 0, Leaf, 0.52f);
    }

    public static void LilyPad(float x, float y, bool flowering = false)
    {
        using Group pad = At(x, y);
        Flat("M1,0 L9,-7 C-16,-14 -22,8 0,8 C12,8 18,1 14,-3Z", Leaf, 2);
        if (!flowering)
            return;
        Flat("M0,2 Q-12,2 -13,-9 Q-4,-9 0,2 Q4,-9 13,-9 Q12,2 0,2Z", Pink, 1.8f);
        Flat("M0,2 Q-9,-6 0,-15 Q9,-6 0,2Z", Pink.Light, 1.8f);
    }

    public static void Sunflower(float x, float y, float height)
    {
        using Group flower = At(x, y);
        // The leaves below are fixed and reach -26 while the head hangs 10 below its centre, so a
        // height under about 36 makes them collide.
        Rope($"M0,0 Q2,{-height / 2} 0,{-height}", Leaf, 2, 1.6f);
        Flat("M1,-12 Q-10,-12 -13,-23 Q-1,-23 1,-12 Q4,-26 14,-26 Q12,-14 1,-12Z", Leaf, 1.8f);
        Flat(Puff(0, -height, 10, 10, 10, bulge: 0.8f), Gold, 2);
        Flat(Circle(0, -height, 5.5f), Bark, 1.6f);
    }

    public static void Toadstool(float x, float y)
    {
        using Group toadstool = At(x, y);
        Shadow(10);
        Flat("M-4,-12 L-5,-1 Q0,2 5,-1 L4,-12Z", Cream, 2);
        Form("M-13,-11 C-13,-27 13,-27 13,-11 Q0,-7 -13,-11Z", Red, 2, line: 2.2f, inside: () =>
            Dots(Cream, 2.2f, -6, -15, 1, -19, 6, -13));
    }

    public static void Topiary(float x, float y)
    {
        using Group pot = At(x, y);
        Rope("M0,-12 L0,-24", Bark, 2, 1.6f);
        Form("M-9,-14 L9,-14 L6,1 L-6,1Z", Chestnut, 3, line: 2.2f);
        Form(Puff(0, -31, 9, 9, 7), Leaf, 4, "M-5,-34 L-2,-37", line: 2.2f);
    }
}
