/*
 * Draws wool and knitted goods, one method for each name in Define. Body shapes carry their
 * knitting as inner lines, while collars, brims, cuffs and bobbles are added afterwards to cover
 * the edges they sit on. The spool and mitten are written upright and tilted by a Group that lasts
 * to the end of the method.
 */
namespace Hollowfen.Assets.Art;

/// <summary>Wool, and what is knitted from it.</summary>
internal sealed class Fleeces : PictureSet
{
    protected override void Define()
    {
        Add("product/sheep_1", Ball);
        Add("product/sheep_2", Jumper);
        Add("product/alpaca_1", Spool);
        Add("product/alpaca_2", BobbleHat);
        Add("product/sea_otter_1", Mitten);
    }

    private static void Ball()
    {
        // The loose yarn goes first: it starts at (8, 20), inside the ball, which then hides that
        // end.
        Rope("M8,20 C18,30 22,18 28,24", Pink, 2.4f, 2);
        Form(Circle(-2, 0, 25), Pink, 5, "M-20,-8 Q-18,-15 -12,-19", () => Line(
            "M-10,-25 Q12,-14 19,16 M0,-27 Q18,-16 24,4 M-19,-19 Q4,-8 11,24 M-28,2 Q-18,-8 -9,-12 M-25,13 Q-12,0 -2,-4 "
            + "M-18,21 Q-6,9 4,5 M-8,26 Q0,17 8,14", 1.8f, Red.Shade.Alpha(0.6f)));
    }

    private static void Jumper()
    {
        Form(Symmetric("M0,-22 H9 Q22,-20 25,-8 L29,11 Q25,15 19,13 L16,0 V22 Q8,25 0,25"), Denim, 4, "M-20,-8 Q-19,-14 -14,-16", () =>
        {
            // Six steps of 5 take the zigzag from -15 to 15, centred on the chest.
            Line("M-15,0 l5,-5 l5,5 l5,-5 l5,5 l5,-5 l5,5", 3, Cream);
            Dots(Gold, 1.8f, -10, 7, 0, 7, 10, 7);
            Line("M-16,16 Q0,19 16,16 M-28,6 L-18,8 M28,6 L18,8", 1.8f);
        });
        Flat("M-10,-25 Q0,-22 10,-25 L11,-19 Q0,-10 -11,-19Z", Cream);
    }

    private static void Spool()
    {
        using Group tilt = Turn(14);
        Form(SoftBox(-19, 17, 38, 9, 4), Wood, 2);
        // The strands overshoot the sides of the wound wool, so they read as wrapping round it.
        Form("M-14,-19 H14 Q22,0 14,18 Q0,21 -14,18 Q-22,0 -14,-19Z", Cream, 5,
            inside: () => Line("M-20,-7 L20,-14 M-20,1 L20,-6 M-20,9 L20,2 M-20,17 L20,10", 1.8f, Wood));
        Form(SoftBox(-19, -26, 38, 9, 4), Wood, 2, "M-13,-22 H-5");
        // Drawn last, unlike the ball's yarn, since this thread leaves from the front of the
        // spool.
        Rope("M17,2 C28,3 22,14 29,16", Cream, 2.4f, 2);
    }

    private static void BobbleHat()
    {
        Form(Symmetric("M0,-16 C15,-16 22,-3 22,16 H0"), Plum, 4, "M-14,-3 Q-12,-8 -8,-10",
            () => Line("M-24,5 l6,-4 l6,5 l6,-5 l6,5 l6,-5 l6,5 l6,-5 l6,4", 3, Gold));
        // Each m8,-10 moves on by 8 and back up to the start height, giving five ribs from -16 to
        // 16.
        Form(SoftBox(-25, 12, 50, 14, 5, 2), Cream, 3,
            inside: () => Line("M-16,14 v10 m8,-10 v10 m8,-10 v10 m8,-10 v10 m8,-10 v10", 1.8f, Dirt.Shade));
        Form(Puff(0, -20, 7, 6.5f, 7), Gold, 3, line: 2.6f);
    }

    private static void Mitten()
    {
        using Group tilt = At(2, 0).Turn(12);
        Form("M-12,16 C-20,10 -30,-1 -24,-6 Q-19,-9 -14,-2 C-18,-34 21,-36 19,-4 Q18,8 14,16Z", Chestnut, 4, "M-8,-13 Q-7,-19 -2,-21");
        Fill("M3,-8 C6,-14 14,-8 3,1 C-8,-8 0,-14 3,-8Z", Cream);
        // The cuff covers the open lower edge of the mitten at y = 16.
        Form(Puff(1, 18, 16, 6, 9), Cream, 3);
    }
}
