/*
 * Draws water marks, shore things and beach toys for the scenery classes, which pass a position
 * and often a Ramp or a size. Some helpers write x and y into the path; others open a Group with
 * At, held by a using declaration, so what they draw after it is relative to that point until the
 * method returns. Sailboat takes no position and draws around the current origin, so its caller
 * has to set that first. Parts are painted back to front, so reordering calls changes what is
 * hidden.
 */
namespace Hollowfen.Assets.Art.Scenery;

/// <summary>The things of beach and lagoon. Each stands or floats on (x, y).</summary>
internal static class Seaside
{
    public static readonly Ramp Coral = new(0xF98D7E, 0xE06667, 0xFFBBA6);
    public static readonly Ramp Reef = new(0xBFA58F, 0x98796B, 0xE0CBB2);

    /// <summary>
    /// Two dips of 14 make a mark 28 wide centred on x: for x = -20 it runs from -34 to -6.
    /// </summary>
    public static void Wavelet(float x, float y, Colour colour) => Line($"M{x - 14},{y} q7,6 14,0 q7,6 14,0", 2.4f, colour);

    public static void Ripple(float x, float y, float radius) => Line(Ellipse(x, y, radius, radius * 0.32f), 2.4f, Lagoon.Light);

    public static void SeaRock(float x, float y, float size)
    {
        Fill(Blob(x, y, 30 * size, 10 * size, (int)y), Lagoon.Light.Alpha(0.8f));
        Props.Rock(x, y, size, Reef);
    }

    /// <summary>
    /// The turn comes from the position, so a starfish keeps its angle whenever it is drawn: (82,
    /// -56) gives 26.
    /// </summary>
    public static void Starfish(float x, float y, Ramp ramp)
    {
        using Group star = At(x, y).Turn(x + y);
        Form(StarShape(0, 0, 15, 6.5f), ramp, 2, inside: () => Dots(Cream, 1.2f, 0, 0, 0, -6, 5, -2, -5, -2, 3, 4, -3, 4), line: 2);
    }

    public static void Shell(float x, float y, float size = 1)
    {
        using Group shell = At(x, y);
        Shape fan = Symmetric("M0,-19 Q4,-21 6,-17 Q11,-17 11,-12 Q15,-8 4,-1 L5,2 L0,2");
        Shape ribs = "M0,-2 L0,-17 M-2,-2 L-7,-14 M2,-2 L7,-14";
        // The paths are scaled, not the group, so the line widths stay 2 and 1.5 at any size.
        Form(fan.Scaled(size), Pink, 2, inside: () => Line(ribs.Scaled(size), 1.5f, Pink.Shade), line: 2);
    }

    public static void CoralBranch(float x, float y, Ramp ramp, float line = 2.2f)
    {
        // Thick turns these bare strokes into an outline 7 wide, which Form can then fill and
        // edge.
        Shape branches = "M0,0 L0,-30 M0,-8 Q-14,-9 -14,-24 M0,-13 Q13,-14 13,-27 M-11,-13 Q-20,-12 -22,-16";
        Form(branches.Thick(7).Moved(x, y), ramp, 2, line: line);
    }

    public static void Parasol(float x, float y, Ramp stripes)
    {
        // Comes before the group opens, so the shadow isn't tilted with the parasol.
        Shadow(42, x + 6, y);
        using Group parasol = At(x, y).Turn(-7);
        Rope("M0,0 L0,-98", Cream, 3, 2);
        Shape canopy = Symmetric("M0,-94 C24,-94 44,-80 50,-60 Q38,-65 30,-57 Q19,-63 10,-56 Q4,-60 0,-60");
        Form(canopy, Cream, 4, inside: () =>
            Fill("M0,-96 L-10,-54 L10,-54Z M0,-96 Q-26,-84 -30,-54 L-60,-54 L-50,-96Z M0,-96 Q26,-84 30,-54 L60,-54 L50,-96Z", stripes));
    }

    public static void Towel(float x, float y, Ramp ramp)
    {
        using Group towel = At(x, y).Turn(-8);
        Form(SoftBox(-32, -14, 64, 28, 4), ramp, 2, line: 2.2f, inside: () =>
            Line("M-20,-16 L-20,16 M0,-16 L0,16 M20,-16 L20,16", 6, Cream));
    }

    public static void Sandcastle(float x, float y)
    {
        using Group castle = At(x, y);
        Shadow(34);
        Props.Pennant(0, -44, 22, Red);
        Form("M-13,0 L-11,-48 l6,0 l0,5 l10,0 l0,-5 l6,0 L13,0Z", Dirt, 4, line: 2.4f);
        Form(Symmetric("M0,-18 L13,-18 L14,-31 l5,0 l0,4 l5,0 l0,-4 l5,0 L32,0 Q16,4 0,4"), Dirt, 4, line: 2.4f);
        Flat("M-6,3 L-6,-6 C-6,-14 6,-14 6,-6 L6,3Z", Bark, 1.8f);
    }

    /// <summary>
    /// The diagonals reach about 28 from the centre, so the red bands cross the whole ring only for
    /// a radius up to that.
    /// </summary>
    public static void LifeRing(float x, float y, float radius = 14) =>
        Form(Circle(x, y, radius).Minus(Circle(x, y, radius * 0.48f)), Cream, 2, line: 2.2f, inside: () =>
            Line($"M{x - 20},{y - 20} l40,40 M{x + 20},{y - 20} l-40,40", radius * 0.6f, Red));

    public static void Surfboard(float x, float y, Ramp ramp, float lean)
    {
        using Group board = At(x, y).Turn(lean);
        Form(Symmetric("M0,-76 C15,-60 15,-22 9,0 L0,0"), ramp, 3, inside: () => Line("M0,-76 L0,0", 5, Cream), line: 2.4f);
    }

    public static void Buoy(float x, float y, Ramp ramp, float radius = 7) =>
        Form(Circle(x, y, radius), ramp, 2, inside: () => Line($"M{x},{y - radius} l0,{2 * radius}", radius * 0.6f, Cream), line: 2);

    public static void BeachBall(float x, float y)
    {
        using Group ball = At(x, y - 11);
        // The group's origin was raised by 11, the ball's radius, so the ball rests on y.
        Form(Circle(0, 0, 11), Cream, 2, line: 2.2f, inside: () =>
        {
            Fill("M-2,-3 L-14,-8 L-12,8Z M-2,-3 L6,14 L14,4Z", Red);
            Fill("M-2,-3 L0,-14 L12,-9Z", Denim);
        });
    }

    /// <summary>A deck of upright planks, from its top left corner, with an edge below.</summary>
    public static void Boardwalk(float x, float y, float width, float depth)
    {
        Fill(Box(x + 3, y + 10, width, depth + 4, 6), Ink.Alpha(0.16f));
        Flat(Box(x, y + 6, width, depth, 4), Wood.Shade, 2.6f);
        Form(Box(x, y, width, depth, 4), Wood, 0, line: 2.6f, inside: () =>
        {
            // A width of 72 gives four planks, at 0, 18, 36 and 54. If the width isn't a multiple
            // of 18, the last plank starts inside the deck and overshoots its edge.
            for (int plank = 0; plank * 18 < width; plank++)
            {
                if (plank % 3 == 1)
                    Fill(Box(x + plank * 18, y, 18, depth), Wood.Light.Alpha(0.55f));
                Line($"M{x + plank * 18},{y} l0,{depth}", 1.8f, Wood.Shade);
            }
        });
    }

    public static void Sailboat()
    {
        Ripple(0, 0, 50);
        Rope("M0,-14 L0,-96", Wood, 2.5f, 2);
        Form("M5,-92 Q38,-60 40,-26 L5,-26Z", Cream, 4, inside: () => Line("M0,-44 L44,-44 M0,-64 L44,-64", 8, Coral), line: 2.4f);
        Form("M-5,-80 Q-24,-54 -34,-26 L-5,-26Z", Gold, 3, line: 2.4f);
        // The deck line dips to y -18 at x 0, so the hull, drawn last, covers the mast's foot at
        // -14.
        Form("M-46,-22 Q0,-14 46,-22 Q42,-2 28,2 L-26,2 Q-40,-2 -46,-22Z", Denim, 4, inside: () => Line("M-46,-17 Q0,-9 46,-17", 3, Cream));
    }
}
