/*
 * Paints small props, layering them from back to front so that a later shape hides the ends of an
 * earlier one. Those with a group are drawn round their own foot and moved to (x, y) for the
 * length of the method; Pebble, Bunting and Award put the coordinates straight into their shapes,
 * and Pennant does both.
 */
namespace Hollowfen.Assets.Art.Scenery;

/// <summary>The things that lie about a farmyard. Each stands on (x, y).</summary>
internal static class Props
{
    private static readonly Ramp[] Festive = [Red, Gold, Teal, Cream];

    public static void Pebble(float x, float y, float size = 1)
    {
        Fill(Ellipse(x + 1, y + 2, 9 * size, 5 * size), Ink.Alpha(0.14f));
        // The whole part of x goes in as the seed, so pebbles at 80.2 and 80.9 share one. The
        // highlight's offsets ignore size.
        Form(Blob(x, y, 8 * size, 5 * size, (int)x), Stone, 2, $"M{x - 4},{y - 2} L{x - 1},{y - 3}", line: 0);
    }

    public static void Rock(float x, float y, float size = 1, Ramp? ramp = null)
    {
        using Group rock = At(x, y);
        Ramp stone = ramp ?? Stone;
        Shape body = "M-22,-3 C-25,-16 -14,-29 -2,-29 C12,-30 22,-19 23,-5 C23,4 -20,5 -22,-3Z";
        Shape crack = "M9,-19 L5,-12 L9,-7";
        Shape shine = "M-16,-15 Q-12,-23 -4,-24";
        Form(body.Scaled(size), stone, 3 + 3 * size, shine.Scaled(size), () => Line(crack.Scaled(size), 2, stone.Shade), 2.6f);
    }

    public static void Hay(float x, float y)
    {
        using Group bale = At(x, y);
        Shadow(24);
        Form(SoftBox(-22, -30, 44, 30, 7, 2), Straw, 5, "M-16,-24 L-12,-24", line: 2.4f, inside: () =>
        {
            Line("M-9,-34 Q-11,-16 -9,2 M9,-34 Q11,-16 9,2", 2.2f, Red.Shade);
            Line("M-18,-12 L-14,-12 M-4,-9 L4,-9 M-3,-18 L2,-18 M14,-14 L18,-14", 1.6f, Bark.Light);
        });
    }

    public static void Trough(float x, float y, Ramp filling, Ramp? box = null)
    {
        using Group trough = At(x, y);
        Shadow(26);
        Rope("M-16,-6 L-17,0 M16,-6 L17,0", Bark, 3, 2);
        Form(SoftBox(-25, -27, 50, 13, 5), filling, 0, "M-17,-23 L-8,-23", line: 2.4f);
        Form("M-26,-18 L26,-18 L22,-4 L-22,-4Z", box ?? Wood, 3, line: 2.4f);
    }

    public static void Barrel(float x, float y)
    {
        using Group barrel = At(x, y);
        Shadow(17);
        Form(Symmetric("M0,-34 L12,-34 Q19,-17 12,-1 Q6,2 0,2"), Wood, 5, line: 2.4f, inside: () =>
        {
            Line("M-5,-32 L-5,2 M5,-32 L5,2", 1.6f, Wood.Shade);
            Line("M-18,-25 Q0,-19 18,-25 M-18,-11 Q0,-5 18,-11", 2.6f, Soot);
        });
        Flat(Ellipse(0, -34, 12, 4), Wood.Light, 2.2f);
    }

    public static void Crate(float x, float y, Ramp produce)
    {
        using Group crate = At(x, y);
        // Back row before front row, and both before the crate, whose side from -16 down hides the
        // lower part of the front row.
        foreach ((float dx, float dy) in new[] { (-5, -23), (6, -23), (-11, -17), (0, -17), (11, -17) })
            Form(Circle(dx, dy, 5.5f), produce, 2, line: 1.8f);
        Form(Box(-19, -16, 38, 17, 3), Wood, 3, inside: () => Line("M-19,-8 L19,-8", 1.6f, Wood.Shade), line: 2.4f);
    }

    public static void Nest(float x, float y, Ramp eggs)
    {
        using Group nest = At(x, y);
        foreach (float dx in new[] { -6f, 6 })
            Form(Ellipse(dx, -11, 6, 8), eggs, 2, line: 1.8f);
        Form("M-18,-9 Q0,-4 18,-9 C17,5 -17,5 -18,-9Z", Straw, 3, "M-10,-3 L-4,-2", line: 2.2f);
    }

    public static void Pennant(float x, float y, float height, Ramp ramp)
    {
        Rope($"M{x},{y} L{x},{y - height}", Wood.Light, 1.6f, 1.6f);
        using Group top = At(x, y - height);
        // The flag hangs from 1 to 18 below the top, so a height under 18 drops it past the pole's
        // foot.
        Form("M1,1 Q12,0 26,9 Q12,11 1,18Z", ramp, 2, line: 2.2f);
        Flat(Circle(0, -1, 3), Gold, 1.6f);
    }

    /// <summary>A string of little flags that sags between two points at one height.</summary>
    public static void Bunting(float left, float right, float y, float sag = 16)
    {
        // A quadratic curve comes only halfway to its control point, so the control sits at twice
        // the sag: a sag of 16 puts it 32 down and gives a dip of 16.
        Shape cord = $"M{left},{y} Q{(left + right) / 2},{y + 2 * sag} {right},{y}";
        // One flag per whole 22 of width; below 22 the count is 0 and only the cord is drawn.
        int count = (int)((right - left) / 22);
        Line(cord, 1.8f);
        for (int i = 0; i < count; i++)
        {
            // The half step centres the flags, so three of them sit at 1/6, 1/2 and 5/6 of the
            // cord.
            Vector2 at = cord.Along((i + 0.5f) / count);
            Flat($"M{at.X - 6.5f},{at.Y} l13,0 l-6.5,13Z", Festive[i % Festive.Length], 1.8f);
        }
    }

    public static void Lantern(float x, float y)
    {
        using Group lantern = At(x, y);
        Form(Symmetric("M0,-15 L7,-15 L5,0 L0,0"), Gold, 2, "M-2,-11 L-2,-5", line: 2);
        Flat("M-9,-15 Q0,-26 9,-15Z", Soot, 2);
    }

    /// <summary>A gold star on a rosette: the mark of a top grade. Centred on (x, y).</summary>
    public static void Award(float x, float y, float radius = 14) =>
        Form(StarShape(x, y, radius * 1.2f, radius * 0.58f), Gold, 2.5f, line: 2.4f);

    public static void Stump(float x, float y)
    {
        using Group stump = At(x, y);
        Shadow(24);
        Form("M-16,-22 Q-16,-8 -23,-1 Q-14,4 -8,1 Q0,6 8,1 Q16,4 23,-1 Q16,-8 16,-22Z", Bark, 4, line: 2.6f);
        // The cut face spans the same 16 either side as the trunk's top, and covers its straight
        // edge.
        Flat(Ellipse(0, -22, 16, 7), Wood.Light);
        Line(Ellipse(0, -22, 8, 3), 1.6f, Wood.Shade);
    }
}
