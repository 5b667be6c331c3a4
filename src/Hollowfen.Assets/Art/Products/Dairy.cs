/*
 * Draws milk, cheese and eggs, one method for each picture that Define names. Shapes are painted
 * from back to front, so handles come before the vessels that hide their ends, and lids, rims and
 * sparkles come last. The two eggs share one outline and differ in ramp and decoration.
 */
namespace Hollowfen.Assets.Art;

/// <summary>Milk, cheese and eggs.</summary>
internal sealed class Dairy : PictureSet
{
    /// <summary>
    /// Just the right half is written out, from top to bottom along x = 0; Symmetric supplies the
    /// other side.
    /// </summary>
    private static readonly Shape Egg = Symmetric("M0,-26 C11,-26 20,-8 20,6 C20,19 11,26 0,26");

    protected override void Define()
    {
        Add("product/cow_1", Bottle);
        Add("product/goat_1", Cheese);
        Add("product/water_buffalo_1", Jug);
        Add("product/water_buffalo_2", Churn);
        Add("product/chicken_1", SpeckledEgg);
        Add("product/chicken_3", GoldenEgg);
    }

    private static void Bottle()
    {
        Form(Symmetric("M0,-22 H9 C8,-11 17,-10 17,2 V22 C17,29 8,28 0,28"), Cream, 5, "M-9,-6 Q-12,-2 -12,1", () =>
        {
            // The label runs the full width from -17 to 17 and has no line of its own, so the
            // bottle's outline closes it at the sides.
            Form("M-17,4 Q0,9 17,4 V19 Q0,24 -17,19Z", Denim, 1.5f, line: 0);
            Fill("M0,8 C8,17 2,20 0,19.5 C-2,20 -8,17 0,8Z", White);
        });
        Form(SoftBox(-12, -28, 24, 10, 4), Denim, 2, "M-7,-24 H-2");
    }

    private static void Cheese()
    {
        Form("M-27,-2 L27,-7 V15 Q27,18 23,18 L-23,23 Q-27,23 -27,19Z", Gold, inside: () =>
        {
            Dots(Gold.Shade, 5, -12, 9, 17, 15);
            Dots(Gold.Shade, 3, 4, 4, 19, 1, -1, 15);
        });
        // The top face is laid over the upper edge of the front, and its two holes are ellipses
        // because that face is seen at a slant.
        Flat("M-27,-2 L6,-23 Q23,-21 27,-7Z", Gold.Light, MainLine);
        Fill(Join(Ellipse(6, -14, 5, 2.6f), Ellipse(-6, -8.5f, 3, 1.6f)), Gold);
    }

    private static void Jug()
    {
        Rope("M11,-13 C31,-18 31,10 15,12", Teal, 4.5f);
        // Each t repeats the curve before it upside down, so the band becomes a wave. Six steps of
        // 8 carry it from -26 to 22, past both sides of the jug.
        Form("M-24,-23 Q-6,-19 12,-23 C6,-8 19,-4 19,11 C19,24 8,27 -3,27 C-15,27 -24,23 -24,11 C-24,-3 -11,-9 -24,-23Z", Teal, 5,
            "M-14,-6 Q-17,-3 -18,1", () => Line("M-26,11 q4,-6 8,0 t8,0 t8,0 t8,0 t8,0 t8,0", 4, Cream));
        Flat("M-24,-23 Q-6,-31 12,-23 Q8,-18 1,-18 C2,-7 -7,-7 -6,-17 Q-17,-17 -24,-23Z", White);
    }

    private static void Churn()
    {
        Shape handle = "M11,-14 C28,-18 27,-2 18,1";
        Rope(Join(handle, handle.Mirrored()), Gold.Shade, 2.5f);
        Form(Symmetric("M0,-20 H10 V-13 Q18,-9 18,-2 V23 Q18,28 0,28"), Gold, 5, "M-12,5 V14", () =>
        {
            Line("M-18,-3 Q0,1 18,-3 M-18,20 Q0,24 18,20", 1.8f);
            Fill("M1,3 C10,14 4,18 1,17.5 C-2,18 -8,14 1,3Z", White);
        });
        Flat(Box(-5, -29, 10, 8, 3), Gold.Shade);
        Form(SoftBox(-14, -24, 28, 7, 3), Gold, 2);
    }

    /// <summary>
    /// Uses the skin ramp one step paler: its light becomes the main tone and white the highlight.
    /// </summary>
    private static void SpeckledEgg() => Form(Egg, new Ramp(Skin.Light, Skin.Shade, White), 5, "M-13,-3 Q-12,-13 -5,-19",
        () => Dots(Wood.Alpha(0.7f), 1.7f, 6, -6, 10, 3, 2, 8, -6, 14));

    private static void GoldenEgg()
    {
        // The zigzag ends at -22 and 22, just beyond the egg's half width of 20, so no loose end
        // shows.
        Form(Egg, Gold, 5, "M-12,-6 Q-11,-14 -5,-19", () => Rope("M-22,9 l7,-6 l7,7 l8,-7 l8,7 l7,-7 l7,6", Cream, 4, 1.2f));
        Flat(StarShape(16, -17, 14, 4.5f, 4), White, 2);
    }
}
