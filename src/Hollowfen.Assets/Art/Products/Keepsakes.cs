/*
 * Draws the gifts of the sea creatures, one method for each name in Define. Each builds its object
 * from back to front, with fittings such as hubs, clasps and flaps last, and puts surface patterns
 * into the inner drawing of the main shape.
 */
namespace Hollowfen.Assets.Art;

/// <summary>What the resort's sea creatures give, shed or inspire.</summary>
internal sealed class Keepsakes : PictureSet
{
    protected override void Define()
    {
        Add("product/blue_whale_1", BaleenFan);
        Add("product/sperm_whale_1", Perfume);
        Add("product/crocodile_1", Handbag);
        Add("product/turtle_1", Comb);
    }

    private static void BaleenFan()
    {
        Shape fan = "M0,20 L-29,-6 Q-28,-16 -19,-17 Q-15,-26 -6,-23 Q0,-29 6,-23 Q15,-26 19,-17 Q28,-16 29,-6Z";
        Form(fan, Denim, 3, inside: () =>
        {
            Line("M-30,-1 q5,-11 11,-7 t12,-5 t13,0 t12,5 t12,7", 3.4f, Water.Light);
            // A full disc around the fan's pivot at (0, 20); being drawn inside the fan, it shows
            // as the part above the pivot.
            Flat(Circle(0, 20, 19), Cream, 1.8f);
            // The ribs end on the joints of the scalloped edge, such as (-19, -17) and (-6, -23),
            // so they must move along with that outline.
            Line("M0,20 L-19,-17 M0,20 L-6,-23 M0,20 L6,-23 M0,20 L19,-17", 1.5f);
        });
        Flat(Circle(0, 20, 4.5f), Gold);
    }

    private static void Perfume()
    {
        // Tube and bulb are drawn before the Group shifts the origin by -4. Moving them below it
        // would shift them as well.
        Rope("M0,-20 H14", Gold, 2);
        Form(Ellipse(20, -18, 8, 6.5f), Pink, 2, line: 2.4f);
        using Group bottle = At(-4, 0);
        Form(Box(-6, -26, 12, 17, 3), Gold, 2, line: 2.4f);
        Form(Symmetric("M0,-12 H9 C28,-4 27,18 11,26 H0"), Plum, 4, "M-15,10 Q-17,4 -15,0", () =>
        {
            Fill("M-26,-14 H26 V-3 Q12,2 0,-2 T-26,-2Z", Water.Light);
            Fill("M-2,20 V14 Q-10,14 -10,6 Q-3,5 0,10 Q3,5 10,6 Q10,14 2,14 V20Z", Cream);
        });
    }

    private static void Handbag()
    {
        Rope("M-11,-8 C-13,-30 13,-30 11,-8", Bark, 3);
        Form(Symmetric("M0,-10 H17 Q21,-10 22,-5 L26,18 Q26,25 19,25 H0"), Leaf, 4, inside: () =>
        {
            Shape scales = "M-27,10 q4,6 9,0 q4,6 9,0 q4,6 9,0 q4,6 9,0 q4,6 9,0 q4,6 9,0";
            // The second row is moved by 4.5, half the scale width of 9, and 7 down, so the scales
            // interlock.
            Line(Join(scales, scales.Moved(4.5f, 7)), 1.6f, Pine.Shade);
        });
        Form(Symmetric("M0,-10 H17 Q21,-10 22,-4 Q20,6 0,7"), Pine, 2, "M-16,-5 H-9", line: 2.4f);
        Flat(Circle(0, 6, 4.5f), Gold, 2);
    }

    private static void Comb()
    {
        using Group tilt = Turn(-14);
        // The teeth come first so that the shell hides their upper ends; they are longest in the
        // middle to suit its curve.
        Rope("M-20,0 V19 M-10,0 V22 M0,0 V23 M10,0 V22 M20,0 V19", Gold.Shade, 4, 2.2f);
        Form("M-26,4 C-30,-32 30,-32 26,4 Q0,0 -26,4Z", Ginger, 3, "M-20,-7 Q-18,-13 -13,-15", () =>
        {
            Fill("M0,-16 L7,-12 V-6 L0,-2 L-7,-6 V-12Z", Bark);
            // Each seam starts at a corner of the hexagon above, so the two paths must be changed
            // together.
            Line("M0,-16 V-24 M7,-12 L19,-18 M7,-6 L21,1 M-7,-12 L-19,-18 M-7,-6 L-21,1", 2.2f, Bark);
        });
    }
}
