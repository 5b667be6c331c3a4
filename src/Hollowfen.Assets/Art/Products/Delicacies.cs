/*
 * Draws the cooked meats and seafood, one method for each name in Define. Pieces are layered from
 * back to front: bones and plates first, then the meat, then cut faces and garnish. Where a
 * picture is tilted, a Group opened with using holds the turn until its scope ends, so the shapes
 * themselves are written upright.
 */
namespace Hollowfen.Assets.Art;

/// <summary>What the store's meat basket holds: all of it cooked and ready for the table.</summary>
internal sealed class Delicacies : PictureSet
{
    /// <summary>
    /// Shared by the drumstick and the roast bird, so the two keep the same colour.
    /// </summary>
    private static readonly Ramp Roast = new(0xE39A48, 0xBE6F30, 0xFBCB82);

    protected override void Define()
    {
        Add("product/pig_1", Sausages);
        Add("product/pig_2", Ham);
        Add("product/cow_2", Steak);
        Add("product/chicken_2", Drumstick);
        Add("product/turkey_1", RoastBird);
        Add("product/shark_1", FishCake);
        Add("product/giant_squid_1", Rings);
    }

    private static void Sausages()
    {
        Shape link = "M-17,-5 Q-2,9 17,-3";
        // Two links, one above the other. The integer division y / 5 gives -1 and 1, a slight
        // sideways shift between them. The Group belongs to the loop body and is released on each
        // pass, so the second link does not inherit the first one's place and turn.
        foreach (int y in new[] { -9, 9 })
        {
            using Group place = At(y / 5, y).Turn(-16);
            Flat("M-21,-8 L-29,-10 L-25,-16Z M21,-6 L29,-6 L26,-13Z", Red.Shade, 2);
            Form(link.Thick(16), Red.Mix(Chestnut, 0.4f), 3.5f, "M-18,-8 L-14,-5",
                () => Line("M-4,-2 l-2,5 M3,-2 l-1,5 M10,-4 v5", 2, Bark.Shade));
        }
    }

    private static void Ham()
    {
        using Group tilt = At(-1, 0).Turn(-32).Scale(0.92f);
        // The bone is drawn before the meat, which covers the end where the two meet.
        Form("M10,-4 L25,-4 C27,-13 38,-9 34,0 C38,9 27,13 25,4 L10,4Z", Cream, 2);
        Form("M-16,-20 C0,-22 8,-10 17,-6 Q19,0 17,6 C8,10 0,22 -16,20 C-34,16 -34,-16 -16,-20Z", Chestnut, 5, "M-6,-15 Q0,-13 4,-9",
            () => Line("M0,-2 L-2,6 M7,-3 L5,4", 2, Chestnut.Shade));
        // Three ellipses on one centre, each smaller than the last, make the cut face: rind, meat
        // and bone. Another order would bury the small ones.
        Flat(Ellipse(-19, 0, 11, 17), Pink.Shade);
        Fill(Ellipse(-19, 0, 7, 12.5f), Red.Light);
        Fill(Ellipse(-19, 0, 3.4f, 4.6f), Cream);
    }

    private static void Steak()
    {
        Shape cut = "M-26,0 C-28,-15 -10,-21 6,-20 C26,-20 32,-2 22,8 C14,15 6,8 -4,12 C-14,17 -25,12 -26,0Z";
        // The outline joined with a copy of itself 8 lower gives the slab its thick side; the top
        // face then covers all but that lower edge.
        Flat(cut.Union(cut.Moved(0, 8)), Bark.Shade, MainLine);
        Form(cut, Chestnut, 2, "M-20,-5 Q-19,-10 -14,-12", line: 2.4f,
            inside: () => Line("M-17,6 L-5,-14 M-6,6 L6,-14 M6,4 L16,-13 M17,3 L22,-5", 3, Bark.Shade));
        Flat(Puff(15, 17, 7, 5, 6), Leaf, 2);
    }

    private static void Drumstick()
    {
        using Group tilt = Turn(35);
        Form("M-4,8 V21 C-13,24 -8,35 0,30 C8,35 13,24 4,21 V8Z", Cream, 2);
        Form(Symmetric("M0,-30 C22,-30 22,-7 11,3 Q8,7 8,12 Q4,10 0,14"), Roast, 4, "M-11,-13 Q-11,-21 -5,-24",
            () => Dots(Roast.Shade, 1.6f, 3, -17, 7, -9, -2, -7, 1, 1));
    }

    private static void RoastBird()
    {
        Form(Ellipse(0, 14, 29, 10), Cream, 3);
        Form("M-23,9 C-27,-22 18,-26 20,7 Q18,17 -2,17 Q-20,17 -23,9Z", Roast, 4, "M-17,-1 Q-15,-9 -8,-11");
        Flat("M12,-7 L18,-15 C15,-23 24,-26 25,-20 C32,-19 28,-10 22,-12 L16,-3Z", White);
        // The leg comes after its white bone and hides the lower end of it, so it seems to lie
        // against the body.
        Form("M14,-9 L18,-4 C14,14 -6,17 -7,6 C-7,-3 6,-4 14,-9Z", Roast, 3, line: 2.4f);
        Flat(Puff(-18, 15, 6, 3.5f, 6), Leaf, 2);
        Flat(Circle(16, 16, 4), Red, 2);
    }

    private static void FishCake()
    {
        Form(SoftBox(-28, 14, 56, 9, 3), Wood, 3);
        Form("M-12,-19 C8,-28 24,-14 24,14 H-12Z", new Ramp(0xF58FA0, 0xDD6C84, 0xFFC4CC), 3, "M4,-17 Q9,-16 12,-13");
        // The cut end repeats the main tone of the ramp above, so icing and rim match; change both
        // together.
        Flat("M-25,16 C-29,-32 15,-32 11,16Z", Hex(0xF58FA0), MainLine);
        Fill("M-20,14.5 C-23,-24 9,-24 6,14.5Z", White);
        Line("M-7,3 c4,0 3,-6 -1,-6 c-8,1 -7,12 1,12 c11,-1 10,-17 0,-18", 2.4f, Pink.Shade);
    }

    private static void Rings()
    {
        // Minus cuts a real hole, so whatever lies behind a ring shows through. Later rings
        // overlap earlier ones.
        foreach ((int x, int y) in new[] { (2, -12), (-12, 8), (12, 11) })
            Form(Puff(x, y, 14.5f, 13, 11, x, 0.22f).Minus(Ellipse(x, y, 6.5f, 5)), Straw, 2.5f, line: 2.6f);
        Flat("M13,-22 L29,-7 C35,-20 24,-28 13,-22Z", Gold.Light, 2.2f);
        Line("M22,-15 l1,-7 M22,-15 l5,-5 M22,-15 l7,0", 1.4f, Gold.Shade);
    }
}
